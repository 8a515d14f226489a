/*
 * Sends pointer events into canvases of buttons, blockers and listeners, and compares the order in
 * which handlers ran, as recorded in _heard, with the expected one. A button or rectangle that is
 * given no size fills its parent, so most clicks at Middle meet several candidates and the routing
 * has to choose. Host.Click makes a whole click, while Play and Host.Send give single events for
 * tests that act between a press and its release.
 */
using System.Numerics;
using static Tolvenmar.Engine.InputEvent;

namespace Tolvenmar.Engine.Tests;

public sealed class RoutingTests : UiFixture
{
    private static readonly Vector2 Middle = new(960, 540);
    private static readonly Vector2 Corner = new(5, 5);

    private readonly List<string> _heard = [];

    [Fact]
    public void A_press_goes_to_the_frontmost_handler_in_draw_order()
    {
        // The canvases are added out of order on purpose, so that their order numbers, and not
        // their creation, decide who is in front.
        var overlay = AddCanvas("Overlay", order: 300);
        var front = AddButton(overlay, "front");
        AddButton(AddCanvas("Backdrop", order: -100), "backdrop");
        var earlier = AddButton(Canvas, "earlier");
        var parent = AddButton(Canvas, "parent");
        var child = AddButton(parent, "child");
        // A plain fill is drawn over the front button but handles no input, so the clicks pass
        // through it.
        overlay.AddFill("Decoration", Color.Black);

        foreach (var button in new[] { front, child, parent, earlier })
        {
            Host.Click(Middle);
            // Disabling the button that was just hit uncovers the next one. Within a canvas a
            // child comes before its parent, and a later sibling before an earlier one.
            button.IsEnabled = false;
        }

        Host.Click(Middle);

        Assert.Equal(["front", "child", "parent", "earlier", "backdrop"], _heard);
    }

    [Fact]
    public void Blockers_and_uninteractable_buttons_swallow_clicks()
    {
        AddButton(Canvas, "beneath");
        // A button that is not interactable still catches the pointer; otherwise the click at
        // Middle would reach "beneath".
        AddButton(Canvas, "locked").At(Anchor.Center).Sized(100, 100).IsInteractable = false;
        Canvas.AddRect("Blocker").At(Anchor.BottomLeft).Sized(100, 100).Blocking();

        Host.Click(Middle);
        Host.Click(Corner);
        Assert.Empty(_heard);

        // This point lies outside both the locked button and the blocker, so it shows that
        // "beneath" does work.
        Host.Click(new Vector2(500, 500));
        Assert.Equal(["beneath"], _heard);
    }

    [Fact]
    public void A_drag_stays_with_the_object_it_began_on_and_ends_without_a_click_outside()
    {
        Listen("back");
        Listen("knob").At(Anchor.Center).Sized(100, 100);

        // The pointer is over "back" from the move on, yet drag and release go to the knob, which
        // took the press. "back" hears only Enter, and no one hears Click.
        Play(PointerDown(Middle), PointerMove(Corner), PointerUp(Corner));

        Assert.Equal(
            [
                "knob Enter", "knob Down", "knob Exit", "back Enter", "knob BeginDrag", "knob Drag", "knob Up",
                "knob EndDrag",
            ],
            _heard);
    }

    [Theory]
    [InlineData(PointerEventKind.Down)]
    [InlineData(PointerEventKind.Click)]
    public void A_press_that_hides_a_layer_does_not_leak_beneath_it(PointerEventKind hidesOn)
    {
        Listen("beneath");
        var layer = Listen("layer");
        // Listen has already added its recording handlers, so this one comes after them for the
        // same kind.
        layer.Add(hidesOn, _ => layer.SceneObject.IsActive = false);

        Host.Click(Middle);

        Assert.Contains("layer Up", _heard);
        // With Down the layer is gone before the release, and the layer still hears its Up.
        // "beneath" may learn that the pointer is now over it, but must not get the rest of the
        // click.
        Assert.Equal(["beneath Enter"], _heard.Where(line => line.StartsWith('b')));
    }

    [Fact]
    public void What_a_click_creates_catches_the_next_press_of_the_same_frame()
    {
        AddButton(Canvas, "open").OnClick(() => Canvas.AddRect("Backdrop").Blocking());

        // The four events are sent with no frame run between them. The first click creates the
        // backdrop, and the second press must meet it, or "open" would be heard twice.
        foreach (var input in new[] { PointerDown(Middle), PointerUp(Middle), PointerDown(Middle), PointerUp(Middle) })
        {
            Host.Send(input);
        }

        Host.Run(0.1f);

        Assert.Equal(["open"], _heard);
    }

    [Fact]
    public void A_press_that_is_covered_before_its_release_is_no_click()
    {
        AddButton(Canvas, "button");

        Play(PointerDown(Middle));
        // The backdrop is a later sibling, so it is in front of the button by the time of the
        // release.
        Canvas.AddRect("Backdrop").Blocking();
        Play(PointerUp(Middle));

        Assert.Empty(_heard);
    }

    [Fact]
    public void Pausing_releases_a_held_pointer_without_a_click()
    {
        Listen("jump");
        Play(PointerDown(Middle));

        // The held pointer is let go within this call, without a frame: the target hears Up and
        // Exit but no Click.
        Host.Engine.SetPaused(true);
        Assert.Equal(["jump Enter", "jump Down", "jump Up", "jump Exit"], _heard);

        _heard.Clear();
        Host.Engine.SetPaused(false);
        Play(PointerUp(Middle));
        // The late release finds no press to finish, so it only brings the pointer back over the
        // target.
        Assert.Equal(["jump Enter"], _heard);
    }

    [Fact]
    public void A_destroyed_target_hears_nothing_more()
    {
        var doomed = Listen("doomed");
        // The target dies in the middle of its own press, so neither the exit, the drag nor the
        // release may reach it.
        doomed.Add(PointerEventKind.Down, _ => doomed.SceneObject.Destroy());

        Play(PointerDown(Middle), PointerMove(Corner), PointerUp(Corner));

        Assert.Equal(["doomed Enter", "doomed Down"], _heard);
    }

    [Theory]
    [InlineData(true, new[] { "pause", "jump" })]
    [InlineData(false, new[] { "jump" })]
    public void A_second_finger_works_its_own_target_only_with_multi_touch(bool isMultiTouch, string[] clicked)
    {
        Application.IsMultiTouchEnabled = isMultiTouch;
        AddButton(Canvas, "jump");
        AddButton(Canvas, "pause").At(Anchor.BottomLeft).Sized(100, 100);

        // The second finger is released first, so with multi-touch "pause" clicks before "jump".
        // Without it the second finger is ignored and the first still clicks.
        Play(PointerDown(Middle, 1), PointerDown(Corner, 2), PointerUp(Corner, 2), PointerUp(Middle, 1));

        Assert.Equal(clicked, _heard);
    }

    [Fact]
    public void Two_fingers_on_one_button_click_it_once()
    {
        Application.IsMultiTouchEnabled = true;
        AddButton(Canvas, "buy");

        // Both fingers press and release over the same button, and only one of the two pairs may
        // count.
        Play(PointerDown(Middle, 1), PointerDown(Corner, 2), PointerUp(Middle, 1), PointerUp(Corner, 2));

        Assert.Equal(["buy"], _heard);
    }

    [Fact]
    public void A_pressed_button_looks_smaller_but_still_clicks_at_its_very_edge()
    {
        var button = AddButton(Canvas, "ok").At(Anchor.Center).Sized(200, 200).Styled(new ButtonStyle(1.1f, 0.5f));
        button.AddFill("Face", Color.White);
        // The edge is 99 units from the middle. The pressed face is only 50 units to each side, so
        // the pointer is then outside what is drawn and the release must still click.
        var edge = Middle + new Vector2(99, 0);
        float WidthAfter(InputEvent input)
        {
            Host.Send(input);
            // The run of 0.2 s gives the button time to reach its new scale: 200 × 1.1 under the
            // pointer, 200 × 0.5 while pressed.
            Host.Run(0.2f);
            return MathF.Round(Quads[0].TopRight.X - Quads[0].TopLeft.X);
        }

        Assert.Equal(220, WidthAfter(PointerMove(edge)));
        Assert.Equal(100, WidthAfter(PointerDown(edge)));
        Assert.Equal(220, WidthAfter(PointerUp(edge)));
        Assert.Equal(200, WidthAfter(PointerMove(Corner)));
        Assert.Equal(["ok"], _heard);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_click_still_arrives()
    {
        // AddButton's own handler comes first and records the name, then this one throws.
        AddButton(Canvas, "bad").OnClick(() => throw new InvalidOperationException("boom"));

        Host.Click(Middle);
        Host.Click(Middle);

        Assert.Equal(["bad", "bad"], _heard);
        // RemoveAll counts the logged failures and also takes them out, since the fixture's
        // Dispose asserts that the host holds no errors.
        Assert.Equal(2, Host.Lines.RemoveAll(line => line.Text.Contains("boom")));
    }

    [Fact]
    public void A_script_can_click_by_name_only_what_a_player_could()
    {
        AddButton(Canvas.AddRect("Shop"), "Close");
        AddButton(Canvas.AddRect("Info").Blocking(), "Close").At(Anchor.TopRight, -50, -50).Sized(80, 80);
        // The button is 80 wide with its centre at -50, so it ends 10 units left of the screen and
        // no pointer could reach it.
        AddButton(Canvas, "Lost").At(Anchor.Left, -50).Sized(80, 80);

        // Two buttons bear this name, and the one in the shop lies under the blocking "Info". The
        // bare name is enough because only one of them can be clicked; the longer path below picks
        // the covered one and fails.
        Host.Click("Close");

        Assert.Single(_heard);
        Assert.Equal(
            "A click on Screen/Shop/Close would land on Screen/Info",
            Assert.Throws<InvalidOperationException>(() => Host.Click("Shop/Close")).Message);
        Assert.Throws<InvalidOperationException>(() => Host.Click("Lost"));
        Assert.Throws<InvalidOperationException>(() => Host.Click("Missing"));
    }

    private Button AddButton(Component parent, string name) => parent.AddButton(name).OnClick(() => _heard.Add(name));

    /// <summary>
    /// Records each kind of pointer event as "name Kind". The handlers are added before a test adds
    /// its own, so an event is noted even if the test's handler then hides or destroys the object.
    /// </summary>
    private EventTrigger Listen(string name)
    {
        var trigger = Canvas.Add(name, new EventTrigger());
        foreach (var kind in Enum.GetValues<PointerEventKind>())
        {
            trigger.Add(kind, _ => _heard.Add($"{name} {kind}"));
        }

        return trigger;
    }
}
