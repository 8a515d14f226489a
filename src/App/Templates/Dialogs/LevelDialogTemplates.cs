/*
 * Builds the dialogs for a paused, revivable, failed and completed level. Each public method makes
 * a DialogFrame, fills its panel, hands the parts that the dialog works with to its constructor
 * through frame.Holding, and returns the dialog. What needs what fixes the order: a part that the
 * constructor takes must exist before the dialog, while click handlers are mostly the dialog's own
 * methods and can be hooked up only after it. Offsets from the top edge are negative and those
 * from the bottom positive, as y grows upwards. Two private helpers build the star row and the
 * multiplier bar of the completed level.
 */
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>The dialogs that open over a level.</summary>
internal static class LevelDialogTemplates
{
    /// <summary>
    /// How far the marks at the ends of the pointer's way lie from the bar's middle. Keep it below
    /// the last band edge, 356, and below half of the bar's width of 720, or the pointer could
    /// leave the outermost band.
    /// </summary>
    private const float PointerReach = 330;

    /// <summary>Where the bands of "ui/multiplier-bar" end; the last lies beyond the pointer's reach.</summary>
    private static readonly float[] BandEdges = [66, 214, 356];

    public static PauseDialog Pause()
    {
        var frame = new DialogFrame(nameof(PauseDialog), "Paused", Tone.Night, 860, 880);
        var panel = frame.Panel;
        var attempts = panel.AddLabel("Attempts", "", TextStyles.OnPaper(44)).At(Anchor.Top, 0, -152);
        // Each switch comes as a whole SwitchView: the dialog gets its two layers to show the
        // state, and the button in it is hooked up below, once the dialog exists.
        var (music, sound) = (panel.AddSwitch("Music", -262), panel.AddSwitch("Sound", -392));
        var dialog = frame.Holding(new PauseDialog(panel, attempts, music, sound));
        music.Button.OnClick(dialog.OnMusicButtonPressed);
        sound.Button.OnClick(dialog.OnSoundButtonPressed);
        // The dialog takes nothing from this button or the two below, so each can be made after it
        // and hooked up in the same chain.
        var play = panel.AddCaptionButton("Continue", Tone.Jade, "Continue", "icons/play", textSize: 60)
            .At(Anchor.Bottom, 0, 322).Sized(620, 144).OnClick(dialog.OnContinueButtonPressed);

        // Escape too goes back to the run: a key held out of habit must not throw the run away, as Quit would.
        frame.Back(frame.Main(play));
        panel.AddCaptionButton("Quit", Tone.Night, "Quit", "icons/home", textSize: 42)
            .At(Anchor.Bottom, -160, 172).Sized(300, 116).OnClick(dialog.OnQuitButtonPressed);
        panel.AddCaptionButton("Replay", Tone.Night, "Replay", "icons/replay", textSize: 42)
            .At(Anchor.Bottom, 160, 172).Sized(300, 116).OnClick(dialog.OnReplayButtonPressed);
        return dialog;
    }

    public static ReviveDialog Revive()
    {
        var frame = new DialogFrame(nameof(ReviveDialog), "Revive?", Tone.Red, 940, 860);
        var panel = frame.Panel;
        var stage = panel.AddRect("Stage").At(Anchor.Top, 0, -268).Sized(260);
        // A negative inset reaches beyond the parent: 70 more on each side of the 260 stage makes
        // the rays 400 across.
        stage.AddRays(0.9f).Inset(-70);
        // Also adds a component and hands back the object it was called on, so the label becomes a
        // child of the swaying timer and swells with it, between 0.975 and 1.025 of its size once
        // a second. The chain ends in the label, which is what the countdown variable holds.
        var countdown = stage.AddArt("Timer", "timer").Also(new Sway(period: 1) { Swell = 0.025f })
            .AddLabel("Countdown", "", TextStyles.OnNight(132)).Inset(0, 4, 0, 0);
        panel.AddLabel("Text", "Go on from the last check point", TextStyles.OnPaper(42)).At(Anchor.Top, 0, -456);
        var buy = panel.AddCaptionButton("Buy", Tone.Gold, "", "coin", textSize: 56)
            .At(Anchor.Bottom, -180, 282).Sized(336, 140);

        // The buy button had to come first, as the dialog takes its caption, which is empty until
        // then; its handler has to wait for the dialog.
        var dialog = frame.Holding(new ReviveDialog(panel, countdown, buy.Caption()));
        buy.OnClick(dialog.OnBuyButtonPressed);
        frame.Main(panel.AddCaptionButton("WatchAd", Tone.Jade, "FREE", "icons/video", textSize: 56))
            .At(Anchor.Bottom, 180, 282).Sized(336, 140).OnClick(dialog.OnWatchAdsButtonPressed);
        panel.AddCaptionButton("Replay", Tone.Night, "Replay", "icons/replay", textSize: 42)
            .At(Anchor.Bottom, 0, 142).Sized(320, 112).OnClick(dialog.OnReplayButtonPressed);
        frame.AddCloseButton(dialog.OnCloseButtonPressed);
        frame.AddGoldBar();
        return dialog;
    }

    public static LevelFailedDialog Failed()
    {
        var frame = new DialogFrame(nameof(LevelFailedDialog), "Level failed", Tone.Night, 1000, 840);
        var panel = frame.Panel;
        var picture = panel.AddArt("Picture", "cell").At(Anchor.Top, -226, -296).Sized(316, 316);
        // The default character's dazed look stands here from the start; the dialog also gets this
        // image, together with the dazed looks of the skins, so that it can be changed.
        var character = picture.AddImage("Character", CharacterLooks.GetDazedSkin(CharacterRenderer.DefaultId))
            .Inset(24).Also(new Sway(period: 4) { Tilt = 2 });
        // Pairs each skin's id with its dazed picture. The query is lazy: the pictures are asked
        // for when the initializer below spreads it into DazedLooks.
        var looks = ItemIds.Skins.Select(id => new CharacterRenderer.Config(id, CharacterLooks.GetDazedSkin(id)));
        // The three rows lie 108 apart and are 96 high, which leaves 12 between them; a further
        // row should keep that step.
        var attempts = AddFigure("Attempts", "icons/replay", -188);
        var jumps = AddFigure("Jumps", "icons/arrow-up", -296);
        var time = AddFigure("Time", "icons/clock", -404);

        // Comes to light when the offer above it has been used.
        panel.AddLabel("Collected", "Bonus collected!", TextStyles.OnPaper(40) with { Color = Palette.DeepJade })
            .At(Anchor.Bottom, 0, 306);
        // Lies over the label added just before it, at almost the same height (302 against 306),
        // so the two must move together. The dialog gets its transform as well as its caption.
        var offer = panel.AddAdButton("WatchAd").At(Anchor.Bottom, 0, 302).Sized(440, 124);

        var dialog = frame.Holding(
            new LevelFailedDialog(panel, offer.Transform, offer.Caption(), attempts, jumps, time)
            {
                Character = character,
                DazedLooks = [.. looks],
            });
        offer.OnClick(dialog.OnWatchAdsButtonPressed);
        frame.Back(panel.AddCaptionButton("EndLevel", Tone.Night, "Menu", "icons/home"))
            .At(Anchor.Bottom, -186, 156).Sized(348, 132).OnClick(dialog.OnEndLevelButtonPressed);
        frame.Main(panel.AddCaptionButton("Replay", Tone.Jade, "Replay", "icons/replay"))
            .At(Anchor.Bottom, 186, 156).Sized(348, 132).OnClick(dialog.OnReplayButtonPressed);
        frame.AddGoldBar();
        return dialog;

        // Adds one row with an icon to the panel and returns only its label, which the dialog
        // takes. The icon, 62 wide about x 56, ends at 87, so the text's inset of 106 keeps clear
        // of it.
        Label AddFigure(string name, string icon, float y)
        {
            var row = panel.AddArt(name, "well").At(Anchor.Top, 168, y).Sized(432, 96);
            row.AddArt("Icon", icon).At(Anchor.Left, 56, 0).Sized(62);
            return row.AddLabel("Text", "", TextStyles.OnPaper(42)).Inset(106, 0, 24, 0).Aligned(Anchor.Left);
        }
    }

    public static LevelCompleteDialog Complete()
    {
        var frame = new DialogFrame(nameof(LevelCompleteDialog), "Level complete!", Tone.Jade, 1100, 900);
        var panel = frame.Panel;
        var stars = AddStars(panel).At(Anchor.Top, 0, -240);
        var prize = panel.AddArt("Reward", "pill").At(Anchor.Top, 0, -426).Sized(340, 96);
        // The coin is larger than the pill is high and sticks out at its left end: 116 wide about
        // x 30, it ends at 88, just where the amount's inset begins.
        prize.AddArt("Coin", "coin").At(Anchor.Left, 30, 0).Sized(116);
        var reward = prize.AddLabel("Amount", "", TextStyles.OnNight(60) with { Color = Palette.Gold })
            .Inset(88, 0, 30, 0);
        var gacha = AddMultiplierBar(panel).At(Anchor.Top, 0, -556);
        var watchAd = panel.AddCaptionButton("WatchAd", Tone.Gold, "", "icons/video")
            .At(Anchor.Bottom, -80, 172).Sized(390, 136);

        var dialog = frame.Holding(new LevelCompleteDialog(panel, stars, reward, gacha, watchAd.Caption()));
        watchAd.OnClick(dialog.OnWatchAdsButtonPressed);
        frame.Back(panel.AddRoundButton("Home", Tone.Night, "icons/home"))
            .At(Anchor.Bottom, -360, 172).Sized(134).OnClick(dialog.OnHomeButtonPressed);
        frame.Main(panel.AddCaptionButton("NextLevel", Tone.Jade, "Next", "icons/next"))
            .At(Anchor.Bottom, 280, 172).Sized(290, 136).OnClick(dialog.OnNextLevelButtonPressed);
        frame.AddGoldBar();
        return dialog;
    }

    /// <summary>
    /// Returns the StarBar rather than the row, as With hands back the component it adds; the
    /// caller can still place it. The stars have no sprite of their own: the bar gives them the
    /// unlit one until its AmountStar is raised.
    /// </summary>
    private static StarBar AddStars(Component parent)
    {
        var row = parent.AddRect("Stars");
        row.AddRays(0.9f).At(Anchor.Center).Sized(420);
        // The order matters, as StarBar lights its list from the first entry on: left, middle,
        // right.
        Image[] stars = [AddStar(-1), AddStar(0), AddStar(1)];
        return row.With(new StarBar(stars, Kit.Art("star-on"), Kit.Art("star-off")));

        // Side is -1, 0 or 1 and sets everything that differs: x is -220, 0 or 220, the delay
        // 0.25, 0.45 or 0.65 seconds, so that they pop in from left to right, and the angle 14, 0
        // or -14 degrees, so that the outer two lean away from the middle.
        Image AddStar(int side)
        {
            var star = row.AddImage("Star", null)
                .At(Anchor.Center, 220 * side, side == 0 ? 10 : -18)
                .Sized(side == 0 ? 236 : 188)
                .Also(new PopIn(delay: 0.45f + (0.2f * side)));
            star.Transform.LocalAngle = -14 * side;
            return star;
        }
    }

    private static GachaLayer AddMultiplierBar(Component parent)
    {
        var bar = parent.AddArt("Multipliers", "multiplier-bar").Sized(720, 84);
        var outermost = BandEdges.Length - 1;
        // Runs from -2 to 2 for three edges: the middle band once and each outer band on both
        // sides. Multipliers is read by the distance from the middle, so it needs an entry for
        // each edge.
        for (var place = -outermost; place <= outermost; place++)
        {
            var band = Math.Abs(place);
            // A label sits halfway between its band's two edges: band 1 at (66 + 214) / 2 = 140,
            // band 2 at (214 + 356) / 2 = 285, with the sign of its side. The middle band has no
            // inner edge to read, hence the case for 0.
            var x = band == 0 ? 0 : Math.Sign(place) * (BandEdges[band - 1] + BandEdges[band]) / 2;
            bar.AddLabel("Factor", Invariant($"X{GachaLayer.Multipliers[band]}"), TextStyles.Outlined(46 - (4 * band)))
                .At(Anchor.Center, x, 2);
        }

        var pointer = bar.AddArt("Pointer", "pointer").At(Anchor.Center, -PointerReach, -52).Sized(64).Transform;
        // The marks are children of the bar like the pointer, so their positions can be compared
        // with its own. The edges are marked on the right half only.
        return bar.With(new GachaLayer(pointer, Mark(-PointerReach), Mark(PointerReach), [.. BandEdges.Select(Mark)]));

        Transform Mark(float x) => bar.AddRect("Mark").At(Anchor.Center, x).Transform;
    }
}
