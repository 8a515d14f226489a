using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>The window and its loop: input goes into a run, and the run's pictures and sounds come out.</summary>
internal sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    /// <summary>The preference that keeps the choice of full screen for the next launch.</summary>
    private const string FullScreenKey = "full_screen";

    private static readonly TimeSpan PausedPollInterval = TimeSpan.FromMilliseconds(50);

    /// <summary>How long a window placed before its frame was known waits for the window manager to tell of it.</summary>
    private static readonly TimeSpan FrameWait = TimeSpan.FromSeconds(2);

    private readonly DesktopHost _host;
    private readonly EngineRun _run;
    private readonly QuitSignals _signals;
    private readonly GraphicsDeviceManager _graphics;
    private readonly EventWatch _events = new();
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly SoundOutput _sound = new();
    private readonly Painter _painter;
    private (int Width, int Height) _windowedSize;
    private (int Width, int Height) _minimumSize;
    private TimeSpan? _frameDeadline;

    /// <exception cref="NoVideoException">The display offers no OpenGL.</exception>
    public GameWindow(DesktopHost host, EngineRun run, QuitSignals signals)
    {
        _host = host;
        _run = run;
        _signals = signals;

        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = DesktopHost.Title;
        Window.AllowUserResizing = true;
        _windowedSize = (host.Screen.Width, host.Screen.Height);
        _graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = host.Screen.Width,
            PreferredBackBufferHeight = host.Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
            IsFullScreen = bool.TryParse(Preferences.Get(FullScreenKey), out var isFullScreen) && isFullScreen,
        };

        _painter = new Painter(CreateDevice(), host.Typeface);
        KeepReadable(host.Typeface);
        WindowIcon.Apply(Window.Handle);
    }

    protected override void Update(GameTime gameTime)
    {
        SettleOnScreen();
        DeliverEvents();
        if (_signals.WasReceived || _run.Failure is not null)
        {
            Exit();
        }
        else if (_run.IsPaused)
        {
            Rest();
        }
        else
        {
            _host.Screen = new ScreenFacts(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
            _run.Frame(_pacer.BeginFrame(_clock.Elapsed));
        }
    }

    protected override void Draw(GameTime gameTime) => _painter.Paint(_run.DrawList, _host.Screen);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!_run.IsPaused)
        {
            _sound.Update(_run.AudioCommands);

            // Here, so that the input that arrives during the wait is still in time for the next frame.
            _pacer.SetRate(_run.FrameRateCap, Sdl.RefreshRate(Window.Handle));
            Thread.Sleep(_pacer.TimeToNextFrame(_clock.Elapsed));
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _sound.Dispose();
            _painter.Dispose();
            _events.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>Saves before the window is taken down, which a graphics driver can be slow about.</summary>
    protected override void EndRun() => _run.SetPaused(true);

    private GraphicsDevice CreateDevice()
    {
        try
        {
            ((IGraphicsDeviceManager)_graphics).CreateDevice();
            return GraphicsDevice;
        }
        catch (NoSuitableGraphicsDeviceException exception)
        {
            throw new NoVideoException("a graphics driver with OpenGL 3", exception.Message, exception);
        }
    }

    private void DeliverEvents()
    {
        while (_events.TryTake(out var happening))
        {
            if (happening.SwitchesFullScreen)
            {
                SwitchFullScreen();
            }
            else if (happening.IsInBackground is { } isInBackground)
            {
                SetPaused(isInBackground);
            }
            else if (!_run.IsPaused)
            {
                _run.Send(happening.Input);
            }
        }
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused != _run.IsPaused)
        {
            _sound.SetPaused(isPaused);
            _run.SetPaused(isPaused);
            _pacer.Restart();
        }
    }

    /// <summary>Stops the window from shrinking below the size at which the smallest text can still be read.</summary>
    private void KeepReadable(Typeface typeface)
    {
        var minimum = MinimumWindowSize.For(
            Canvas.DefaultReferenceSize, App.Game.SmallestTextSize, typeface[FontWeight.Regular].CapitalHeight);
        _minimumSize = Sdl.UsableArea(Window.Handle) is { } room
            ? MinimumWindowSize.FitWithin(minimum, (room.Width, room.Height))
            : minimum;
        Sdl.SetWindowMinimumSize(Window.Handle, _minimumSize.Width, _minimumSize.Height);
        if (!_graphics.IsFullScreen)
        {
            PlaceOnScreen();
        }
    }

    /// <summary>
    /// Gives the window the largest size of its shape, up to the one it wants, at which it lies wholly on its display
    /// with its frame, and centres it there.
    /// </summary>
    private void PlaceOnScreen()
    {
        // Sized even where the display does not tell its room: SDL grows the window from the size that it last heard of,
        // which may still be MonoGame's first.
        if (Sdl.UsableArea(Window.Handle) is not { } usable)
        {
            Sdl.SetWindowSize(
                Window.Handle,
                Math.Max(_windowedSize.Width, _minimumSize.Width),
                Math.Max(_windowedSize.Height, _minimumSize.Height));
            return;
        }

        // Until the window manager has framed the window, a usual frame is allowed for, and it may take the place given
        // for its frame's rather than the inside's. The window is placed again by its own frame once that is known,
        // mostly before the first picture shows.
        var frame = Sdl.Frame(Window.Handle);
        _frameDeadline = frame is null ? _clock.Elapsed + FrameWait : null;
        var place = WindowPlacement.Fit(_windowedSize, _minimumSize, usable, frame ?? WindowFrame.Usual);
        Sdl.SetWindowSize(Window.Handle, place.Width, place.Height);
        Sdl.SetWindowPosition(Window.Handle, place.X, place.Y);
    }

    /// <summary>Places the window again once its frame is known, or stops waiting where the desktop tells of none.</summary>
    private void SettleOnScreen()
    {
        if (_frameDeadline is not { } deadline)
        {
            return;
        }

        if (Sdl.Frame(Window.Handle) is not null)
        {
            PlaceOnScreen();
        }
        else if (_clock.Elapsed > deadline)
        {
            _frameDeadline = null;
        }
    }

    /// <summary>Switches between the window and borderless full screen on its display, and keeps the choice.</summary>
    private void SwitchFullScreen()
    {
        var isFullScreen = !_graphics.IsFullScreen;
        if (isFullScreen)
        {
            _windowedSize = (Window.ClientBounds.Width, Window.ClientBounds.Height);
            _frameDeadline = null;
        }
        else
        {
            // Given back at the size it had, rather than the one it opened at.
            (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = _windowedSize;
        }

        _graphics.IsFullScreen = isFullScreen;
        _graphics.ApplyChanges();
        if (!isFullScreen)
        {
            // That size may be more than the display has room for, as when the game opened full screen on it.
            PlaceOnScreen();
        }

        Preferences.Set(FullScreenKey, isFullScreen ? "true" : "false");
    }

    /// <summary>Idles in the background, painting the last frame again only if the window has lost it.</summary>
    private void Rest()
    {
        if (!_events.TakeExposure())
        {
            SuppressDraw();
            Thread.Sleep(PausedPollInterval);
        }
    }
}
