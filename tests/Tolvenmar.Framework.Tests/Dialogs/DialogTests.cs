/*
 * Tests dialogs from the click on a button to the awaited result, including their transitions,
 * observers and modules. The constructor adds an observer that writes what the dialog manager
 * reports to _heard, and most tests compare that list or the state of the dialog. Time passes
 * through Host.Run and Host.Await, so a test can act in the middle of a transition. Some dialogs
 * come from the manager's templates; others are built by hand, with Create adding a DialogHelper
 * named "test" and its modules.
 */
using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.Internal;
using static Tolvenmar.DialogHelper;

namespace Tolvenmar.Framework.Tests;

public sealed class DialogTests : ScreenFixture
{
    private readonly List<string> _heard = [];

    public DialogTests() => Dialogs.AddObserver(new DialogManagerObserver
    {
        OnDialogWillShow = (_, name) => _heard.Add($"show {name}"),
        OnButtonClicked = (_, name, button) => _heard.Add($"click {name} {button}"),
        OnDialogDidHide = (_, name) => _heard.Add($"hide {name}"),
    });

    private IDialogManager Dialogs => Services.Resolve<IDialogManager>();

    [Fact]
    public void A_dialog_is_opened_clicked_and_awaited_and_drops_clicks_during_its_transitions()
    {
        var message = Dialogs.ShowInfoDialog("No ads");
        // After 0.15 seconds the dialog is still zooming in, so this click must be dropped: only
        // the showing has been heard a second later.
        Host.Run(0.15f);
        Host.Click("Ok");
        Host.Run(1);
        Assert.Equal(["show info_dialog"], _heard);
        Assert.Equal(["No ads", "OK"], Host.ShownTexts());

        Host.Click("Ok");
        // Falls into the closing transition that the first click began, so only one click is
        // reported. The awaited task must still be open at this point, as it ends with the hiding
        // and not with the click.
        Host.Click("Ok");
        Assert.False(message.IsCompleted);
        Host.Await(message);

        Assert.Equal(["show info_dialog", "click info_dialog close", "hide info_dialog"], _heard);
        Assert.False(Host.IsShowing("InfoDialog"));
        Assert.Equal(0, ClicksBeneath);
    }

    [Fact]
    public void A_double_click_opens_one_dialog()
    {
        Canvas.AddButton("Open").OnClick(() => Dialogs.ShowInfoDialog("Hello").Forget());
        var corner = new Vector2(10, 10);

        for (var click = 0; click < 2; click++)
        {
            // Raw pointer events go to whatever lies at this point of the screen. The second pair
            // follows with no run of the host in between, so the dialog must already block the
            // button when the first click returns.
            Host.Send(InputEvent.PointerDown(corner));
            Host.Send(InputEvent.PointerUp(corner));
        }

        Host.Run(1);

        Assert.Equal(["show info_dialog"], _heard);
    }

    [Fact]
    public void Observers_see_each_stage_with_the_panel_at_the_ends_of_its_zoom()
    {
        var dialog = Dialogs.CreateDialog<InfoDialog>();
        var panel = Host.Find("Panel").Transform;
        var stages = new List<(string, bool, float)>();
        // Reads the state at the moment the observer is called, not when the test ends. Rounding
        // to four places keeps tiny float errors out of the comparison.
        Action Note(string stage) => () => stages.Add((stage, dialog.IsActive, MathF.Round(panel.LocalScale.X, 4)));
        dialog.AddObserver(new DialogObserver
        {
            OnWillShow = Note("will show"),
            OnDidShow = Note("did show"),
            OnWillHide = Note("will hide"),
            OnDidHide = Note("did hide"),
        });

        var showing = dialog.Show();
        Host.Run(0.15f);
        // The zoom overshoots its final size on the way, so the scale is above 1 in
        // mid-transition.
        Assert.True(panel.LocalScale.X > 1);
        Host.Await(showing);
        Host.Await(dialog.Hide());

        Assert.Equal(
            [("will show", false, 0.01f), ("did show", true, 1), ("will hide", true, 1), ("did hide", false, 0.01f)],
            stages);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void The_first_result_given_while_active_reaches_every_awaiter()
    {
        var dialog = Dialogs.CreateDialog<InfoDialog>();
        var showing = dialog.Show();
        // The dialog is not active until its showing ends, so this hide is refused and its Back
        // must not become the result.
        Host.Await(dialog.Hide(DialogResult.Back));
        Host.Await(showing);
        var results = Task.WhenAll(dialog.GetResult(), dialog.GetResult());

        dialog.Hide(DialogResult.Buy).Forget();
        // Comes after Buy has been given, so Close is ignored. The last line also shows that the
        // result can still be asked for once the dialog is gone.
        dialog.Hide(DialogResult.Close).Forget();

        Assert.Equal([DialogResult.Buy, DialogResult.Buy], Host.Await(results));
        Assert.Equal(DialogResult.Buy, Host.Await(dialog.GetResult()));
    }

    [Fact]
    public void Misuse_is_reported_and_a_dialog_hidden_without_a_result_has_none()
    {
        var dialog = Canvas.Add("Bare", new Dialog<int>());
        var result = dialog.GetResult();

        // The calls run from left to right: the first hide comes too early and the second show too
        // late, which gives the two errors below. Without transitions each call is complete as
        // soon as it returns.
        Assert.All([dialog.Hide(), dialog.Show(), dialog.Show(), dialog.Hide()], call => Assert.True(call.IsCompleted));

        Assert.Equal(["Hide() called when not active", "Show() called when active"], TakeErrors());
        // The awaiter gets an exception and not the default 0, which would look like a real
        // result.
        var failure = Assert.Throws<InvalidOperationException>(() => Host.Await(result));
        Assert.Equal("Invalid dialog result", failure.Message);
        Assert.Throws<KeyNotFoundException>(Dialogs.CreateDialog<Dialog>);
    }

    [Fact]
    public void A_failed_hide_transition_reaches_its_awaiter_and_leaves_the_object()
    {
        var dialog = Canvas.Add("Bare", new Dialog { HideTransitionFactory = () => throw new FormatException() });
        Host.Await(dialog.Show());

        Assert.Throws<FormatException>(() => Host.Await(dialog.Hide()));

        // Both must be false: the dialog has stopped being active, but its object is not destroyed
        // when the transition fails.
        Assert.False(dialog.IsActive || dialog.IsDestroyed);
    }

    /// <summary>
    /// The scene changes while the dialog is opening, while it stands open, and while it is closing
    /// after a click.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_scene_change_cancels_the_awaiter_without_an_error(float shownFor, bool isHiding)
    {
        var message = Dialogs.ShowInfoDialog("Hello");
        message.Forget();
        Host.Run(shownFor);
        if (isHiding)
        {
            Host.Click("Ok");
        }

        ChangeScene();
        // Gives a hide that wrongly lived on the time to finish and be heard.
        Host.Run(1);

        Assert.True(message.IsCanceled);
        Assert.DoesNotContain("hide info_dialog", _heard);
    }

    [Theory]
    [InlineData("sound", "audio", "\"sound_enabled\":false")]
    [InlineData("music", "audio", "\"music_enabled\":false")]
    [InlineData("vibration", "platform_data", "\"vibration_enabled\":false")]
    public void A_toggle_is_reported_and_then_flips_its_setting_and_its_layers(string name, string key, string saved)
    {
        var root = Ui.Root("Settings");
        var button = root.AddButton("Toggle");
        var (on, off) = (button.AddRect("On").SceneObject, button.AddRect("Off").SceneObject);
        var dialog = Create(root, name switch
        {
            "sound" => new SoundModule(button, ButtonAnimation.ZoomIn, on, off),
            "music" => new MusicModule(button, ButtonAnimation.ZoomIn, on, off),
            _ => new VibrationModule(button, ButtonAnimation.ZoomIn, on, off),
        });
        // Runs during the click and finds the "on" layer still active, which proves that the
        // report comes before the flip.
        Dialogs.AddObserver(new DialogManagerObserver { OnButtonClicked = (_, _, _) => Assert.True(on.IsActive) });
        Host.Await(dialog.Show());
        Assert.Equal((true, false), (on.IsActive, off.IsActive));

        Host.Click("Toggle");

        Assert.Equal($"click test {name}", _heard[^1]);
        Assert.Equal((false, true), (on.IsActive, off.IsActive));
        // Sound and music are saved in one record under "audio", so the member name tells them
        // apart.
        Assert.Contains(saved, Preferences.Get(key));
        Assert.True(button.Style?.PressedScale > 1);
    }

    /// <summary>
    /// The null module stands for the empty slot. Of the two clicks only the second counts, as the
    /// first comes before the dialog is shown.
    /// </summary>
    [Fact]
    public void A_callback_button_is_not_reported_and_empty_slots_are_skipped()
    {
        var root = Ui.Root("Help");
        var calls = 0;
        var dialog = Create(root, null, new CallbackButtonModule(root.AddButton("More"), default, () => calls++));

        Host.Click("More");
        Host.Await(dialog.Show());
        Host.Click("More");

        Assert.Equal(1, calls);
        Assert.Equal(["show test"], _heard);
    }

    [Fact]
    public void Two_templates_of_one_class_are_refused()
    {
        var template = Assets.Load<Template>(FrameworkAssets.InfoDialogPath);
        // Making the config with the same template twice is allowed; the refusal comes when the
        // initializer is created.
        var config = new ScriptableDialogManagerConfigImpl([template, template]);

        Assert.Throws<ArgumentException>(() => config.CreateInitializer([new CanvasManager()]));
    }

    private Dialog<DialogResult> Create(RectLayout root, params IModule?[] modules)
    {
        var dialog = root.With(new Dialog<DialogResult>());
        // The object joins the canvas last, when the dialog and its helper are both in place. The
        // name "test" is what observers are given for this dialog.
        root.With(new DialogHelper("test", modules)).Transform.SetParent(Canvas.Transform);
        return dialog;
    }
}
