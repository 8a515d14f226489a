/*
 * Drives the whole game through Player with the keyboard and checks what Enter and Escape do in
 * dialogs, in a run, in a text field and over an ad. Input is sent to the host and takes effect
 * only as frames are run, so a key press is followed by Run or WaitFor before anything is checked.
 * Results are read from the screen, the log lines, the tracked events and the level's state. Open
 * puts a dialog up directly where reaching it by play would be long.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App.Tests;

public sealed class KeyboardJourneyTests
{
    /// <summary>What Enter and Escape press on each dialog: the handler that logs, or nothing.</summary>
    public static TheoryData<string, Key, string?> DialogKeys => new()
    {
        { nameof(PauseDialog), Key.Enter, "OnContinueButtonPressed" },
        { nameof(PauseDialog), Key.Escape, "OnContinueButtonPressed" },
        { nameof(ReviveDialog), Key.Enter, "OnWatchAdsButtonPressed" },
        { nameof(ReviveDialog), Key.Escape, "OnCloseButtonPressed" },
        { nameof(LevelFailedDialog), Key.Enter, "OnReplayButtonPressed" },
        { nameof(LevelFailedDialog), Key.Escape, "OnEndLevelButtonPressed" },
        { nameof(LevelCompleteDialog), Key.Enter, "OnNextLevelButtonPressed" },
        { nameof(LevelCompleteDialog), Key.Escape, "OnHomeButtonPressed" },
        { nameof(SettingsDialog), Key.Enter, null },
        { nameof(SettingsDialog), Key.Escape, "OnCloseButtonPressed" },
        { nameof(RateDialog), Key.Enter, "OnRateButtonPressed" },
        { nameof(RateDialog), Key.Escape, "OnCloseButtonPressed" },
        { nameof(InfoDialog), Key.Enter, "OnOkButtonPressed" },
        { nameof(InfoDialog), Key.Escape, "OnOkButtonPressed" },
        { nameof(InfoDialog) + " with cancel", Key.Escape, "OnCloseButtonPressed" },
        { nameof(ShopDialog), Key.Enter, "InitWatchAdsItem" },
        { nameof(ShopDialog), Key.Escape, "OnCloseButtonPressed" },
        { nameof(ShopSkinDialog), Key.Enter, null },
        { nameof(ShopSkinDialog), Key.Escape, "OnCloseButtonPressed" },
        { "framework " + nameof(InfoDialog), Key.Enter, "dialog=info_dialog button=close" },
        { "framework " + nameof(InfoDialog), Key.Escape, "dialog=info_dialog button=close" },
    };

    /// <summary>
    /// A null handler means that the key must do nothing: the dialog stays active and no handler
    /// whose name ends in "Pressed" is logged. Otherwise only the log line is checked, because the
    /// handler may lead to another screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(DialogKeys))]
    public void Enter_presses_a_dialogs_main_button_and_escape_its_way_back_where_it_has_them(
        string dialogName, Key key, string? pressed)
    {
        using var player = new Player(level: 1);
        player.WaitFor("PlayNormal");
        var dialog = Open(player, dialogName);
        // Counted once the dialog is open, so that lines logged on the way to it are not taken for
        // an answer to the key.
        var linesBefore = player.Host.Lines.Count;

        player.Host.Press(key);
        player.Host.Run(0.3f);

        var said = player.Host.Lines[linesBefore..].Select(line => line.Text).ToList();
        if (pressed is null)
        {
            Assert.True(dialog.IsActive);
            Assert.DoesNotContain(said, text => text.EndsWith("Pressed", StringComparison.Ordinal));
        }
        else
        {
            Assert.Contains(said, text => text.EndsWith(pressed, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Pause_over_the_call_to_start_opens_the_pause_dialog_and_the_level_then_waits_for_its_tap()
    {
        using var player = new Player();
        player.WaitFor("TapToStart");
        // The start position is the measure for both halves: unchanged after the pause is closed,
        // and more than one cell behind half a second after the key.
        var start = Player.Level.CharacterManager.Position.X;

        player.Click("Pause");
        player.WaitFor("PauseDialog");
        player.Click("Continue");
        // Two seconds are enough for a level that wrongly started on Continue to show itself by
        // moving.
        player.Host.Run(2);

        Assert.True(player.Host.IsShowing("TapToStart"));
        Assert.True(Player.Level.IsPaused);
        Assert.Equal(start, Player.Level.CharacterManager.Position.X);

        player.Host.Press(Key.UpArrow);
        player.Host.Run(0.5f);
        Assert.True(Player.Level.CharacterManager.Position.X > start + 1);
    }

    [Fact]
    public void Escape_pauses_a_run_or_the_call_to_start_and_escape_again_goes_back_to_it()
    {
        using var player = new Player();
        player.WaitFor("TapToStart");
        EscapeAndBack(expectRunning: false);

        player.Host.Press(Key.UpArrow);
        player.Host.Run(0.3f);
        EscapeAndBack(expectRunning: true);

        // Opens and closes the pause with Escape. The position is taken once the dialog is up and
        // must hold for a second. Afterwards the level must be back where it was: either running
        // without the call to start, or still paused under it.
        void EscapeAndBack(bool expectRunning)
        {
            player.Host.Press(Key.Escape);
            player.WaitFor("PauseDialog");
            var x = Player.Level.CharacterManager.Position.X;
            player.Host.Run(1);
            Assert.True(player.Host.IsShowing("PauseDialog"));
            Assert.Equal(x, Player.Level.CharacterManager.Position.X);

            player.Host.Press(Key.Escape);
            player.Host.Run(0.5f);
            Assert.False(player.Host.IsShowing("PauseDialog"));
            Assert.Equal(
                (expectRunning, !expectRunning), (!Player.Level.IsPaused, player.Host.IsShowing("TapToStart")));
        }
    }

    [Fact]
    public void A_key_held_from_the_run_presses_nothing_on_the_failed_dialog_and_enter_then_replays()
    {
        using var player = new Player();
        player.Click("TapToStart");
        // Both keys go down in the run and come up only when the failed dialog is showing. A
        // release whose press began before the dialog must not count as pressing its buttons, so
        // the dialog is still there a second later.
        player.Host.Send(InputEvent.KeyDown(Key.Enter));
        player.Host.Send(InputEvent.KeyDown(Key.Escape));
        player.WaitFor("LevelFailedDialog");
        player.Host.Send(InputEvent.KeyUp(Key.Enter));
        player.Host.Send(InputEvent.KeyUp(Key.Escape));
        player.Host.Run(1);
        Assert.True(player.Host.IsShowing("LevelFailedDialog"));

        // Empties the list of events from the first attempt, so that the exact comparison below
        // sees only what the replay sends.
        player.TakeEvents();
        player.Host.Press(Key.Enter);
        player.WaitFor("TapToStart");

        Assert.Equal(["track_click replay", "track_play start", "conv_play_start_0"], player.TakeEvents());
        Assert.Contains("[attempt_count=2]", player.Last("conv_play_start_0"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The skin shop lies under the other shop. The first Escape closes only the upper dialog and
    /// the second then reaches the lower one.
    /// </summary>
    [Fact]
    public void Only_the_top_dialog_answers_the_keys()
    {
        using var player = new Player(level: 1);
        player.Click("Skins");
        player.WaitFor("ShopSkinDialog");
        Open(player, nameof(ShopDialog));

        player.Host.Press(Key.Escape);
        player.Host.Run(0.5f);
        Assert.Equal((false, true), (player.Host.IsShowing("ShopDialog"), player.Host.IsShowing("ShopSkinDialog")));

        player.Host.Press(Key.Escape);
        player.Host.Run(0.5f);
        Assert.False(player.Host.IsShowing("ShopSkinDialog"));
    }

    [Fact]
    public void In_the_feedback_field_enter_breaks_the_line_and_over_it_the_message_takes_the_keys()
    {
        using var player = new Player(level: 1);
        // Without a program to open links, sending the feedback leads to the message that the
        // later steps need.
        player.Host.CanOpenLinks = false;
        player.Click("Rate", "Star2", "RateDialog/Rate");
        player.WaitFor("FeedbackDialog");
        var feedback = Scene.Find<FeedbackDialog>()!;

        player.Host.Send(InputEvent.Typed("It snags"));
        player.Host.Press(Key.Enter);
        player.Host.Send(InputEvent.Typed("here"));
        // While the field has the keys, Enter adds a line break and Escape only leaves the field.
        // The dialog stays open, and the next Enter presses its send button.
        player.Host.Press(Key.Escape);
        player.Host.Run(0.3f);
        Assert.Equal(("It snags\nhere", true), (feedback.Text, feedback.IsActive));

        // Send, and the message that there is no mail program comes over the dialog.
        player.Host.Press(Key.Enter);
        player.WaitFor("InfoDialog");
        player.Host.Press(Key.Escape);
        // Typed while the message is closing. Had these reached the feedback dialog, the text
        // would have gained a character or line, or a second sending would have brought the
        // message back.
        player.Host.Send(InputEvent.Typed("!"));
        player.Host.Press(Key.Enter);
        player.Host.Run(0.5f);
        Assert.Equal(("It snags\nhere", true), (feedback.Text, feedback.IsActive));
        Assert.False(player.Host.IsShowing("InfoDialog"));

        player.Host.Press(Key.Escape);
        player.Host.Run(0.5f);
        Assert.False(player.Host.IsShowing("FeedbackDialog"));
    }

    [Fact]
    public void The_placeholder_ad_answers_enter_and_escape_while_it_holds_game_time_still()
    {
        using var player = new Player(level: 1);
        player.Click("Menu/Bonus");
        // The continue button marks the reward as earned, so Enter here collects it and the coins
        // rise above 100.
        player.WaitFor("PlaceholderAd/Continue");
        player.Host.Press(Key.Enter);
        player.Host.Run(1);
        Assert.False(player.Host.IsShowing("PlaceholderAd"));
        var paid = Player.Coins;
        Assert.True(paid > 100);

        // Before the reward is earned, Escape closes the ad as its close button would, and gives the reward up.
        player.Click("Menu/Bonus");
        player.WaitFor("PlaceholderAd/Close");
        player.Host.Press(Key.Escape);
        player.Host.Run(1);
        // The same number of coins as after the first ad shows that closing early paid nothing.
        Assert.Equal((false, paid), (player.Host.IsShowing("PlaceholderAd"), Player.Coins));
    }

    /// <summary>
    /// Creates the dialog named in DialogKeys and runs frames until it is active, so that the
    /// caller's key meets a dialog able to answer. Names without a case fall through to
    /// Tolvenmar.InfoDialog, a different class from the plain InfoDialog, so a new entry in the
    /// table needs its own case here.
    /// </summary>
    private static Dialog Open(Player player, string name)
    {
        var dialogs = ServiceLocator.Instance.Resolve<IDialogManager>();
        Dialog dialog = name switch
        {
            nameof(PauseDialog) => dialogs.CreateDialog<PauseDialog>(),
            nameof(ReviveDialog) => dialogs.CreateDialog<ReviveDialog>(),
            nameof(LevelFailedDialog) => dialogs.CreateDialog<LevelFailedDialog>(),
            nameof(LevelCompleteDialog) => dialogs.CreateDialog<LevelCompleteDialog>(),
            nameof(SettingsDialog) => dialogs.CreateDialog<SettingsDialog>(),
            nameof(RateDialog) => dialogs.CreateDialog<RateDialog>(),
            nameof(InfoDialog) => dialogs.CreateDialog<InfoDialog>(),
            nameof(InfoDialog) + " with cancel" => WithCancel(dialogs.CreateDialog<InfoDialog>()),
            nameof(ShopDialog) => dialogs.CreateDialog<ShopDialog>(),
            nameof(ShopSkinDialog) => dialogs.CreateDialog<ShopSkinDialog>(),
            _ => dialogs.CreateDialog<Tolvenmar.InfoDialog>(),
        };

        // The task is not awaited, since the dialog comes up only as the next line runs frames.
        dialog.Show().Forget();
        player.Host.RunUntil(() => dialog.IsActive);
        return dialog;

        static InfoDialog WithCancel(InfoDialog info)
        {
            // Set before the dialog is shown; with a cancel button, Escape is expected to press
            // close instead of OK.
            info.HasCancel = true;
            return info;
        }
    }
}
