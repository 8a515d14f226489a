/*
 * Builds the settings, rating, feedback and message dialogs. Each method fills a DialogFrame's
 * panel, creates the dialog through frame.Holding with the parts it works with, then hooks the
 * buttons to the dialog's methods, which is possible only once it exists. The caller gets the
 * finished dialog, and nothing is kept here between calls.
 */
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>The small dialogs: settings, rating, feedback and messages.</summary>
internal static class MenuDialogTemplates
{
    public static SettingsDialog Settings()
    {
        var frame = new DialogFrame(nameof(SettingsDialog), "Settings", Tone.Night, 860, 520);
        // Both views are made before the dialog, which takes them to show whether music and sound
        // are on.
        var (music, sound) = (frame.Panel.AddSwitch("Music", -206), frame.Panel.AddSwitch("Sound", -344));
        var dialog = frame.Holding(new SettingsDialog(frame.Panel, music, sound));
        music.Button.OnClick(dialog.OnMusicButtonPressed);
        sound.Button.OnClick(dialog.OnSoundButtonPressed);
        frame.AddCloseButton(dialog.OnCloseButtonPressed);
        return dialog;
    }

    public static RateDialog Rate()
    {
        var frame = new DialogFrame(nameof(RateDialog), "Rate us", Tone.Red, 1000, 660);
        var panel = frame.Panel;
        panel.AddLabel("Text", "How do you like Tumblelight?", TextStyles.OnPaper(48)).At(Anchor.Top, 0, -180);
        // The pitch of 152 leaves 4 between stars that are 148 wide, so the two numbers should
        // change together.
        var row = panel.AddRect("Stars").At(Anchor.Top, 0, -318).Also(new CenteredRow(pitch: 152));
        // Makes MaxStars images, named from Star1 on and still without a sprite, which the StarBar
        // below supplies. Their order is the order in which they light up.
        Image[] stars =
        [
            .. Enumerable.Range(1, RateDialog.MaxStars)
                .Select(count => row.AddImage(Invariant($"Star{count}"), null).At(Anchor.Center).Sized(148)),
        ];

        var starBar = row.With(new StarBar(stars, Kit.Art("star-on"), Kit.Art("star-off")));
        var dialog = frame.Holding(new RateDialog(panel, starBar));
        foreach (var (index, star) in stars.Index())
        {
            // Each star becomes a button that reports its count, not its index: the first gives 1,
            // the last MaxStars. The lambda is right for every star because foreach makes a new
            // index variable in each round.
            star.With(new Button()).OnClick(() => dialog.OnStarButtonPressed(index + 1));
        }

        frame.Main(panel.AddCaptionButton("Rate", Tone.Jade, "Rate"))
            .At(Anchor.Bottom, 0, 160).Sized(380, 132).OnClick(dialog.OnRateButtonPressed);
        frame.AddCloseButton(dialog.OnCloseButtonPressed);
        return dialog;
    }

    public static FeedbackDialog Feedback()
    {
        var frame = new DialogFrame(nameof(FeedbackDialog), "Feedback", Tone.Red, 1080, 800);
        var panel = frame.Panel;
        panel.AddLabel("Text", "What could we do better?", TextStyles.OnPaper(48)).At(Anchor.Top, 0, -166);
        // The chain ends in the text field, so that, and not the box around it, goes to the
        // dialog. Its insets leave 792 by 250 of the box's 860 by 310 for writing.
        var field = panel.AddArt("Box", "field").At(Anchor.Top, 0, -380).Sized(860, 310)
            .AddTextField("Message", "Write your message here", new TextStyle(40, Palette.Ink, FontWeight.Regular))
            .Inset(34, 28, 34, 32);
        var dialog = frame.Holding(new FeedbackDialog(panel, field));
        frame.Main(panel.AddCaptionButton("Send", Tone.Jade, "Send", "icons/mail"))
            .At(Anchor.Bottom, 0, 160).Sized(340, 132).OnClick(dialog.OnSendButtonPressed);
        frame.AddCloseButton(dialog.OnCloseButtonPressed);
        return dialog;
    }

    /// <summary>
    /// Serves messages with one button or two: the text starts empty and Cancel hidden.
    /// </summary>
    public static InfoDialog Info()
    {
        var frame = new DialogFrame(nameof(InfoDialog), "Notice", Tone.Night, 860, 500);
        var panel = frame.Panel;
        // Of the panel's height of 500 the insets leave 118 for the wrapped text, between the
        // title and the buttons.
        var content = panel.AddLabel("Content", "", TextStyles.OnPaper(54)).Inset(110, 244, 110, 138).Wrapped();
        var row = panel.AddRect("Buttons").At(Anchor.Bottom, 0, 152).Also(new CenteredRow(pitch: 320));
        var cancel = frame.Back(row.AddCaptionButton("Cancel", Tone.Night, "Cancel"))
            .At(Anchor.Center).Sized(300, 124).Hidden();
        var ok = frame.Main(row.AddCaptionButton("Ok", Tone.Jade, "OK")).At(Anchor.Center).Sized(300, 124);

        // Alone, OK is the way out as well, as Escape closes such a message on every desktop.
        ok.Also(new KeyShortcut(Key.Escape) { GivesWayTo = cancel.SceneObject });
        // Besides the captions the dialog gets Cancel's scene object, as that button starts hidden
        // and has to be switched on where a message offers a choice.
        var dialog = frame.Holding(new InfoDialog(panel, content, ok.Caption(), cancel.Caption(), cancel.SceneObject));
        ok.OnClick(dialog.OnOkButtonPressed);
        cancel.OnClick(dialog.OnCloseButtonPressed);
        return dialog;
    }
}
