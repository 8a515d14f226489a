/*
 * Drives buttons that carry a KeyShortcut with key events, and reads which of them clicked from
 * the names that their handlers add to _clicked. Play gives each event a frame of its own, so a
 * test can change the scene between the press and the release. The cases set a shortcut against
 * covers, hidden or locked buttons, a focused text field and a time scale of zero.
 */
using static Tolvenmar.Engine.InputEvent;

namespace Tolvenmar.Engine.Tests;

public sealed class KeyShortcutTests : UiFixture
{
    private readonly List<string> _clicked = [];

    [Fact]
    public void A_key_clicks_on_its_release_and_only_for_a_press_that_began_and_ended_with_the_button_in_front()
    {
        // The rival starts hidden, so the button has nothing to give way to until the last row
        // below shows it.
        var rival = Canvas.AddRect("Rival").Hidden().SceneObject;
        var button = AddButton(Canvas, "ok", Key.Enter, givesWayTo: rival);
        var cover = Canvas.AddRect("Cover").Blocking().Hidden();

        Play(KeyDown(Key.Enter));
        Assert.Empty(_clicked);
        Play(KeyUp(Key.Enter));
        Assert.Equal(["ok"], _clicked);

        // Each pair runs one action before the press and one between the press and the release,
        // and no row may add a click. In the row with ShowInTheNextFrame the button is hidden
        // before the press and comes back in the frame that plays it, so it is there for the
        // release and still must not click.
        foreach (var (before, after) in new (Action Before, Action After)[]
                 {
                     (() => cover.SceneObject.IsActive = true, () => cover.SceneObject.IsActive = false),
                     (() => { }, () => cover.SceneObject.IsActive = true),
                     (() => button.SceneObject.IsActive = false, () => button.SceneObject.IsActive = true),
                     (() => button.IsInteractable = false, () => button.IsInteractable = true),
                     (() => ShowInTheNextFrame(button).Forget(), () => { }),
                     (() => rival.IsActive = true, () => rival.IsActive = false),
                 })
        {
            before();
            Play(KeyDown(Key.Enter));
            after();
            Play(KeyUp(Key.Enter));
            // The second row leaves the cover up, which would make the rows after it pass for the
            // wrong reason.
            cover.SceneObject.IsActive = false;
        }

        Play(KeyDown(Key.Escape), KeyUp(Key.Escape));
        Assert.Equal(["ok"], _clicked);
    }

    [Fact]
    public void A_focused_text_field_keeps_its_keys_until_something_comes_over_it()
    {
        var field = Canvas.AddTextField("Field", "", new TextStyle(40, Color.Black))
            .At(Anchor.Top, 0, -200).Sized(800, 200);
        AddButton(Canvas, "send", Key.Enter).At(Anchor.Bottom, 0, 100).Sized(200, 100);
        field.Focus();

        // The field takes Enter as a line break, and Escape ends its focus; neither reaches the
        // button, although Enter is its key.
        Play(KeyDown(Key.Enter), KeyUp(Key.Enter), KeyDown(Key.Escape), KeyUp(Key.Escape));
        Assert.Equal(("\n", false), (field.Text, field.IsFocused));
        Assert.Empty(_clicked);

        field.Focus();
        // Order 300 puts the overlay over the fixture's canvas, whose order is 100. The field then
        // gets neither the letter nor Enter, and the click goes to the overlay's button, not to
        // "send".
        var overlay = AddCanvas("Overlay", order: 300);
        overlay.AddRect("Shade").Blocking();
        AddButton(overlay, "ok", Key.Enter).At(Anchor.Center).Sized(200, 100);
        Host.Step();
        Play(Typed("x"), KeyDown(Key.Enter), KeyUp(Key.Enter));

        Assert.Equal("\n", field.Text);
        Assert.Equal(["ok"], _clicked);
    }

    [Fact]
    public void A_press_while_game_time_stands_still_clicks_only_the_screen_that_stopped_it()
    {
        AddButton(Canvas, "ok", Key.Enter);
        var stopper = AddCanvas("Stopper", order: 300);
        AddButton(stopper, "continue", Key.Escape, answersWhileTimeStands: true)
            .At(Anchor.TopLeft, 150, -100).Sized(200, 100);
        Host.Step();

        Time.Scale = 0;
        // Both keys go down at a time scale of 0, where only "continue" may answer. "ok" gets its
        // release after time runs again and the stopper is gone, but its press did not count, so
        // it stays silent.
        Play(KeyDown(Key.Enter), KeyDown(Key.Escape));
        Play(KeyUp(Key.Escape));
        stopper.SceneObject.IsActive = false;
        Time.Scale = 1;
        Play(KeyUp(Key.Enter));

        Assert.Equal(["continue"], _clicked);
    }

    /// <summary>Hides the button, and shows it again early in the next frame, as a dialog opens after a delay.</summary>
    private static async Task ShowInTheNextFrame(Button button)
    {
        // An async method runs at once up to its first await, so the button is already hidden when
        // the call returns.
        button.SceneObject.IsActive = false;
        await Delay.NextFrame();
        button.SceneObject.IsActive = true;
    }

    /// <summary>
    /// With returns the component that it adds, here the shortcut, so the chain goes back through
    /// the scene object to return the button.
    /// </summary>
    private Button AddButton(
        Component parent, string name, Key key, bool answersWhileTimeStands = false, SceneObject? givesWayTo = null) =>
        parent
            .AddButton(name)
            .OnClick(() => _clicked.Add(name))
            .With(new KeyShortcut(key) { AnswersWhileTimeStands = answersWhileTimeStands, GivesWayTo = givesWayTo })
            .SceneObject.Get<Button>();
}
