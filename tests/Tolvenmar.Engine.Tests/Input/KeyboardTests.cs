/*
 * Tests how key events sent between frames become the state that a frame sees: Send hands them in,
 * and the state is read after Step.
 */
namespace Tolvenmar.Engine.Tests;

public sealed class KeyboardTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Both taps arrive before the first frame, so a press and its release must not cancel out, and
    /// the second tap has to wait a frame.
    /// </summary>
    [Fact]
    public void Two_taps_within_one_frame_each_get_a_frame_of_their_own()
    {
        for (var tap = 0; tap < 2; tap++)
        {
            _host.Send(InputEvent.KeyDown(Key.Space));
            _host.Send(InputEvent.KeyUp(Key.Space));
        }

        foreach (var expected in new[] { true, true, false })
        {
            _host.Step();
            Assert.Equal((expected, expected), (Keyboard.IsHeld(Key.Space), Keyboard.WasPressed(Key.Space)));
        }
    }

    [Fact]
    public void A_held_key_is_pressed_once_and_is_let_go_by_a_pause()
    {
        _host.Send(InputEvent.KeyDown(Key.UpArrow));
        _host.Step();
        _host.Send(InputEvent.KeyRepeat(Key.UpArrow));
        _host.Step();
        Assert.Equal((true, false), (Keyboard.IsHeld(Key.UpArrow), Keyboard.WasPressed(Key.UpArrow)));

        // No key-up is sent: the pause alone releases the key.
        _host.Engine.SetPaused(true);
        _host.Engine.SetPaused(false);
        _host.Step();
        Assert.False(Keyboard.IsHeld(Key.UpArrow));
    }
}
