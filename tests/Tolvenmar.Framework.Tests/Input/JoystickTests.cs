/*
 * Checks the on-screen joystick by dragging a simulated thumb and reading its direction and the
 * places of its parts. The constructor loads the template into the canvas and measures the
 * background while at rest. Thumb and OffsetOf then convert between screen positions and radii
 * from that place, so the test data is independent of the control's size. The later tests cover
 * its use as an input interaction and the error when it has no canvas.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class JoystickTests : ScreenFixture
{
    private readonly JoystickView _joystick;
    private readonly Vector2 _home;
    private readonly float _radius;

    public JoystickTests()
    {
        _joystick = Assets.Load<Template<JoystickView>>(FrameworkAssets.JoystickPath).Instantiate(Canvas.Transform);
        // Measured before any gesture, because some joystick types move the background under the
        // thumb.
        _home = Host.CenterOf("Background");
        _radius = Host.Find("Background").Get<RectLayout>().ScreenRect.Width / 2;
    }

    /// <summary>
    /// Thumb positions are in radii. (3, 4) has length 5 and is cut to length 1, giving (0.6, 0.8).
    /// The dead zone is set to -0.2 and still swallows (0.1, 0.1), whose length is about 0.14. With
    /// snapping, a diagonal such as 60 degrees gives 1 on both axes, while a thumb 10 degrees off
    /// an axis gives that axis alone.
    /// </summary>
    [Theory]
    [InlineData(JoystickAxis.Both, false, 0.5f, 0, 0.5f, 0)]
    [InlineData(JoystickAxis.Both, false, 3, 4, 0.6f, 0.8f)]
    [InlineData(JoystickAxis.Both, false, 0.1f, 0.1f, 0, 0)]
    [InlineData(JoystickAxis.Vertical, false, 3, -0.5f, 0, -0.5f)]
    [InlineData(JoystickAxis.Horizontal, true, -0.3f, 3, -1, 0)]
    [InlineData(JoystickAxis.Both, true, 0.5f, 0.866f, 1, 1)]
    [InlineData(JoystickAxis.Both, true, 0.174f, -0.985f, 0, -1)]
    [InlineData(JoystickAxis.Both, true, -0.985f, 0.174f, -1, 0)]
    public void A_drag_gives_a_direction_by_axis_dead_zone_and_snapping(
        JoystickAxis axis, bool snaps, float x, float y, float expectedX, float expectedY)
    {
        (_joystick.Axis, _joystick.SnapX, _joystick.SnapY, _joystick.DeadZone) = (axis, snaps, snaps, -0.2f);

        Thumb(InputEvent.PointerDown, 0, 0);
        Thumb(InputEvent.PointerMove, x, y);

        Assert.Equal(new Vector2(expectedX, expectedY), Rounded(_joystick.Direction));
    }

    /// <summary>
    /// The thumb presses at 0.5 and moves to 2. A fixed background stays at 0, a floating one jumps
    /// to the press at 0.5, and a dynamic one is also dragged along until it is one radius behind
    /// the thumb, at 1.
    /// </summary>
    [Theory]
    [InlineData(JoystickType.Fixed, 0)]
    [InlineData(JoystickType.Floating, 0.5f)]
    [InlineData(JoystickType.Dynamic, 1)]
    public void The_background_follows_the_thumb_by_type_and_all_returns_on_release(JoystickType type, float moved)
    {
        (_joystick.Type, _joystick.HandleRange) = (type, 0.5f);

        Thumb(InputEvent.PointerDown, 0.5f, 0);
        Thumb(InputEvent.PointerMove, 2, 0);
        Assert.Equal(new Vector2(moved, 0), OffsetOf("Background"));
        // HandleRange 0.5 lets the handle go half a radius from the background's centre, wherever
        // that has moved to.
        Assert.Equal(new Vector2(moved + 0.5f, 0), OffsetOf("Handle"));

        Thumb(InputEvent.PointerUp, 2, 0);
        Assert.Equal(default, (OffsetOf("Background"), OffsetOf("Handle"), _joystick.Direction));
    }

    [Fact]
    public void Its_interaction_performs_on_changes_and_falls_to_zero_when_the_application_pauses()
    {
        var performed = new List<Vector2>();
        var interaction = new JoystickDirectionInteraction(_joystick);
        using var normalizer = new DirectionInteractionNormalizer(interaction);
        using var action = normalizer.Then(direction => performed.Add(Rounded(direction)));

        Thumb(InputEvent.PointerDown, 0.8f, 0.6f);
        action.ProcessUpdate(0.05f);
        action.ProcessUpdate(0.05f);
        // The normalizer's value keeps the larger component and drops the other.
        Assert.Equal(new Vector2(0.8f, 0), Rounded(normalizer.Value));

        Host.Engine.SetPaused(true);
        action.ProcessUpdate(0.05f);
        Assert.Equal(Vector2.Zero, interaction.Value);
        // The callback got the direction as dragged, once: the second update brought no change,
        // and the fall to zero on pausing is not performed.
        Assert.Equal([new Vector2(0.8f, 0.6f)], performed);
    }

    [Fact]
    public void Outside_a_canvas_it_says_so()
    {
        // Instantiated without a parent, so there is no canvas above it; this is reported as a
        // logged error and not thrown.
        Assets.Load<Template>(FrameworkAssets.JoystickPath).Instantiate();

        Assert.Equal(["The Joystick is not placed inside a canvas"], TakeErrors());
    }

    /// <summary>
    /// Rounds to three decimals so that the trip through screen positions and back does not break
    /// exact comparison.
    /// </summary>
    private static Vector2 Rounded(Vector2 vector) => Vector2.Round(vector * 1000) / 1000;

    /// <summary>Where an object is, in radii from the control's place at rest.</summary>
    private Vector2 OffsetOf(string name) => Rounded((Host.CenterOf(name) - _home) / _radius);

    private void Thumb(Func<Vector2, int, InputEvent> gesture, float x, float y)
    {
        // Scales the radii to screen units around the resting place; the step then lets the
        // joystick handle the event before the test reads it.
        Host.Send(gesture(_home + (new Vector2(x, y) * _radius), 1));
        Host.Step();
    }
}
