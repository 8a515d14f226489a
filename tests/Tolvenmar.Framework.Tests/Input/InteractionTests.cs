/*
 * Checks that raw key and pointer events become values and performed actions. Detectors read a key
 * or the pad, interactions turn them into presses, holds, directions or drags, and Then or Poll
 * attaches a callback. The tests drive this through Play, which sends an event, steps the host and
 * then updates the action. Then reports selected changes, whereas Poll reports on every update, so
 * polled lists have one entry per event.
 */
using System.Numerics;
using Tolvenmar.Engine;
using static Tolvenmar.Engine.InputEvent;

namespace Tolvenmar.Framework.Tests;

public sealed class InteractionTests : ScreenFixture
{
    /// <summary>
    /// Time given to an action per update. A hold of 0.5 is therefore reached on the third update
    /// in a row, at 0.6.
    /// </summary>
    private const float StepLength = 0.2f;

    /// <summary>
    /// OnPad lies over the centred pad and OffPad outside it. The pad reaches 300 to each side, so
    /// the drags of 20 stay on it.
    /// </summary>
    private static readonly Vector2 OnPad = new(640, 360);
    private static readonly Vector2 OffPad = new(10, 10);

    private readonly EventTrigger _pad;

    public InteractionTests() => _pad = Canvas.Add("Pad", new EventTrigger()).At(Anchor.Center).Sized(600, 600);

    /// <summary>
    /// In the strings # is a step with the key down, and ! a step on which the action performs. In
    /// the second row the first stretch lasts two steps, 0.4, and performs nothing; its time is not
    /// carried over, so the next stretch performs on its own third step.
    /// </summary>
    [Theory]
    [InlineData(0, "#####_##", "!.....!.")]
    [InlineData(0.5f, "##_#####_###", ".....!.....!")]
    public void A_press_or_a_hold_performs_once_for_each_time_the_key_is_held(float hold, string held, string expected)
    {
        var key = new KeyDetector(Key.Space);
        var performed = new string('.', held.Length).ToCharArray();
        var step = 0;
        // The callback reads step when it runs, so the mark lands at the index of the event being
        // played.
        using var action = (hold > 0 ? key.WhenHeld(hold) : key.WhenPressed()).Then(_ => performed[step] = '!');

        for (; step < held.Length; step++)
        {
            Play(action, held[step] == '#' ? KeyDown(Key.Space) : KeyUp(Key.Space));
        }

        Assert.Equal(expected, new string(performed));
    }

    [Fact]
    public void A_touch_holds_until_its_release_and_a_hover_until_the_pointer_leaves()
    {
        using var touch = new TouchDetector(_pad);
        using var hover = new HoverDetector(_pad);
        var states = new List<(bool, bool, bool)>();
        using var either = touch.Or(hover)
            .WhenPressed()
            .Poll(any => states.Add((touch.IsTriggered, hover.IsTriggered, any)));

        Play(either, PointerMove(OnPad), PointerDown(OnPad), PointerMove(OffPad), PointerUp(OffPad));

        // Leaving the pad with the pointer down ends the hover but not the touch, so the combined
        // value stays true until the release.
        Assert.Equal([(false, true, true), (true, true, true), (true, false, true), (false, false, false)], states);
    }

    [Fact]
    public void Directions_add_up_and_only_a_change_to_something_is_performed()
    {
        var performed = new List<Vector2>();
        using var action = new DirectionInteraction(new()
        {
            [MoveDirection.Left] = new KeyDetector(Key.LeftArrow),
            [MoveDirection.Right] = new KeyDetector(Key.RightArrow),
            [MoveDirection.Up] = new KeyDetector(Key.UpArrow),
        }).Then(performed.Add);

        Play(action, KeyDown(Key.RightArrow), KeyDown(Key.Space), KeyDown(Key.LeftArrow), KeyUp(Key.LeftArrow));
        Play(action, KeyDown(Key.UpArrow));

        // Space changes nothing and performs nothing. Left cancels right to zero, a change that is
        // not performed, and releasing left brings (1, 0) back as a new change. Up then adds its
        // own part to give (1, 1).
        Assert.Equal([new(1, 0), new(1, 0), new(1, 1)], performed);
        // Updating without new input must not allocate, since it happens continually.
        Assert.Equal(0, Allocations.InSteadyState(() => action.ProcessUpdate(StepLength)));
    }

    [Fact]
    public void A_drag_keeps_its_last_long_enough_movement_until_it_ends()
    {
        var values = new List<Vector2>();
        using var action = new DragDirectionInteraction(_pad, minDistance: 5).Poll(values.Add);
        var (far, near) = (new Vector2(20, 0), new Vector2(0, 5));

        Play(action, PointerDown(OnPad), PointerMove(OnPad + far), KeyDown(Key.Space), PointerMove(OnPad + far + near));
        Play(action, PointerMove(OnPad + near), PointerUp(OnPad + near));

        // A frame without pointer movement keeps the value, as the Space press shows. A move of
        // exactly minDistance is too short and resets the value to zero, yet it still shifts the
        // point that the next move is measured from: from (20, 5) to (0, 5) gives -far.
        Assert.Equal([default, far, far, default, -far, default], values);
    }

    [Fact]
    public void Alternatives_share_one_action_whose_disposal_removes_only_its_own_entries()
    {
        var other = _pad.Add(PointerEventKind.Down, _ => { });
        var presses = 0;
        var either = new KeyDetector(Key.Space).WhenPressed().Or(new TouchDetector(_pad).WhenPressed());
        var action = either.Then(_ => presses++);

        Play(action, KeyDown(Key.Space), KeyUp(Key.Space), PointerDown(OnPad));
        // The key and the pad each add one press to the same count, and the value is still true
        // because the pad has not been released.
        Assert.Equal((2, true), (presses, either.Value));

        action.Dispose();
        // Disposing the combined action takes the touch detector's entries off the pad but must
        // leave the entry added by other code.
        Assert.Same(other, Assert.Single(_pad.Entries));
    }

    /// <summary>Gives each event a frame, and the action a step after it.</summary>
    private void Play(IInputAction action, params InputEvent[] events)
    {
        foreach (var input in events)
        {
            Host.Send(input);
            // The host has to step before the action updates, so that the detectors have seen the
            // event by then.
            Host.Step();
            action.ProcessUpdate(StepLength);
        }
    }
}
