/*
 * Turns SDL's events into a queue that is emptied through TryTake. SDL calls Hear with the handle
 * made in the constructor, and Hear tries each event as a window change, then as the full-screen
 * shortcut, then as input, and drops what is none of these. A lost picture sets a flag instead, so
 * that several count as one until TakeExposure clears it. Events arrive from construction until
 * Dispose.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>The player's input, or else the window going to the background or back, or to full screen.</summary>
internal readonly record struct WindowEvent(
    InputEvent Input, bool? IsInBackground = null, bool SwitchesFullScreen = false);

/// <summary>Hears every event as SDL queues it; MonoGame's polling would miss a click shorter than a frame.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private readonly Queue<WindowEvent> _events = [];
    private readonly FullScreenShortcut _fullScreen = new();
    /// <summary>
    /// SDL holds only this handle's number, which leads the static Hear back to the object; until
    /// it is freed, the handle also keeps the object from being collected.
    /// </summary>
    private GCHandle<EventWatch> _self;
    private bool _wasExposed;

    public EventWatch()
    {
        _self = new GCHandle<EventWatch>(this);
        Sdl.AddEventWatch(&Hear, GCHandle<EventWatch>.ToIntPtr(_self));
    }

    /// <summary>Takes the oldest event that is waiting.</summary>
    public bool TryTake(out WindowEvent happening) => _events.TryDequeue(out happening);

    /// <summary>Says whether the window's picture has been lost since this was last asked.</summary>
    public bool TakeExposure() => Interlocked.Exchange(ref _wasExposed, false);

    public void Dispose()
    {
        // The watch goes first, since a call to Hear after the handle is freed could no longer
        // find its object.
        Sdl.RemoveEventWatch(&Hear, GCHandle<EventWatch>.ToIntPtr(_self));
        _self.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int Hear(nint state, SdlEvent* heard)
    {
        var watch = GCHandle<EventWatch>.FromIntPtr(state).Target;
        if (heard->Type == SdlEventType.Window)
        {
            watch.OnWindowChange(heard->WindowChange);
        }
        else if (heard->Type is SdlEventType.KeyDown or SdlEventType.KeyUp
            && watch._fullScreen.Takes(in *heard, out var switches))
        {
            // The repeats and the release of a shortcut's press end here too, queued neither as a
            // switch nor as input.
            if (switches)
            {
                watch._events.Enqueue(new WindowEvent(default, SwitchesFullScreen: true));
            }
        }
        else if (ToInput(heard) is { } input)
        {
            watch._events.Enqueue(new WindowEvent(input));
        }

        // SDL ignores what a watch returns.
        return 0;
    }

    private static InputEvent? ToInput(SdlEvent* heard) => heard->Type switch
    {
        SdlEventType.MouseMotion => InputEvent.PointerMove(PointerPosition(heard)),
        SdlEventType.MouseButtonDown when heard->MouseButton == SdlEvent.LeftButton =>
            InputEvent.PointerDown(PointerPosition(heard)),
        SdlEventType.MouseButtonUp when heard->MouseButton == SdlEvent.LeftButton =>
            InputEvent.PointerUp(PointerPosition(heard)),
        SdlEventType.KeyDown when KeyCodes.ToKey(heard->KeyCode) is { } key =>
            heard->KeyRepeats == 0 ? InputEvent.KeyDown(key) : InputEvent.KeyRepeat(key),
        SdlEventType.KeyUp when KeyCodes.ToKey(heard->KeyCode) is { } key => InputEvent.KeyUp(key),
        SdlEventType.TextInput => InputEvent.Typed(Marshal.PtrToStringUTF8((nint)heard->Text)!),
        _ => null,
    };

    /// <summary>The middle of the pixel under the mouse, with y turned upwards.</summary>
    private static Vector2 PointerPosition(SdlEvent* heard)
    {
        Sdl.GetWindowSize(Sdl.GetWindow(heard->WindowId), out _, out var height);
        // In a window 600 high, the top row, 0, becomes 599.5 and the bottom row, 599, becomes
        // 0.5.
        return new Vector2(heard->MouseX + 0.5f, height - heard->MouseY - 0.5f);
    }

    private void OnWindowChange(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.Exposed or SdlWindowChange.SizeChanged:
                _wasExposed = true;
                break;
            case SdlWindowChange.FocusGained or SdlWindowChange.FocusLost or SdlWindowChange.Minimized:
                // Losing the focus and being minimized both count as going to the background, so
                // it may be told twice in a row; only regained focus ends it.
                _events.Enqueue(new WindowEvent(default, IsInBackground: change != SdlWindowChange.FocusGained));
                break;
        }
    }
}
