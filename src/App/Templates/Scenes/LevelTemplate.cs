using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The scene in which a level is played: its background, its world and the display over it.</summary>
internal static class LevelTemplate
{
    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(LevelScene));
        var background = root.AddCanvas("Backdrop", CanvasOrder.Backdrop).AddImage("Picture", null, ImageMode.Cover);
        var levelView = LevelViewTemplate.AddTo(root, LevelList.Load());

        var canvas = root.AddCanvas("Screen", CanvasOrder.Screen);
        var upButton = canvas.Add("Up", new ButtonController { Type = ButtonControllerType.Up });

        // Under the display, whose buttons, the pause button among them, answer while it waits for the tap.
        var tapToStart = canvas.AddButton("TapToStart").Hidden();
        var display = canvas.Add("Hud", new SafeAreaLayer());
        var track = display.AddArt("Progress", "progress-track").At(Anchor.Top, 0, -76).Sized(620, 36);
        var fill = track.AddArt("Fill", "progress-fill").Pivoted(Anchor.Left).Inset(8);
        track.AddArt("Goal", "icons/flag").At(Anchor.Right, 10, 12).Sized(64);
        var rightLayer = display.AddRect("Right");
        var pause = rightLayer.AddRoundButton("Pause", Tone.Night, "icons/pause")
            .At(Anchor.TopRight, -88, -78).Sized(100).Also(new KeyShortcut(Key.Escape));
        var goldBar = display.AddGoldBar();
        var shieldMeter = AddShieldMeter(display).At(Anchor.Top, 0, -156).Hidden();
        var attemptText = display.AddLabel("Attempt", "", TextStyles.Outlined(92)).At(Anchor.Center, 0, 290).Hidden();

        var hud = new LevelHud
        {
            Bg = background,
            UpButton = upButton,
            GoldBar = goldBar,
            RightLayer = rightLayer.SceneObject,
            DistanceBar = fill.Transform,
            PercentText = track.AddLabel("Percent", "", TextStyles.Outlined(36))
                .At(Anchor.Left, -18).Aligned(Anchor.Right),
            AttemptText = attemptText,
            TapToStartLayer = tapToStart.SceneObject,
            ShieldHint = AddPrompt(tapToStart),
            ShieldMeter = shieldMeter,
        };

        // On the root, and so created before the view, which takes its input detector when it is created.
        var scene = root.Add(new LevelScene(canvas, levelView, hud, RatingFlow.Configured));
        pause.OnClick(scene.OnPauseButtonPressed);
        tapToStart.OnClick(scene.OnTapToStartButtonPressed);
        tapToStart.With(new KeyShortcut(Key.UpArrow));

        // Below the call to start and clear of the character, and only until the run begins.
        canvas.With(new NoticePlace(tapToStart, Anchor.BottomRight));
        return root;
    }

    private static ShieldMeter AddShieldMeter(Component parent)
    {
        var meter = parent.AddArt("ShieldMeter", "pill").Sized(380, 80);
        meter.AddArt("Icon", "icons/shield").At(Anchor.Left, 40, 2).Sized(84);
        var gauge = meter.AddArt("Gauge", "progress-track").At(Anchor.Left, 190, 0).Sized(188, 36);
        var fill = gauge.AddArt("Fill", "shield-fill").Pivoted(Anchor.Left).Inset(7);
        var seconds = meter.AddLabel("Seconds", "", TextStyles.OnNight(36)).At(Anchor.Right, -42, 0);
        return meter.With(new ShieldMeter(fill.Transform, seconds));
    }

    /// <summary>Adds the call to start and the hints on the controls, and gives the name on the hint on the shield.</summary>
    private static Label AddPrompt(Component layer)
    {
        layer.AddLabel("Prompt", "Tap to start", TextStyles.Outlined(104))
            .At(Anchor.Center, 0, 270).Also(new Sway(period: 1.6f) { Swell = 0.035f });
        var hints = layer.AddRect("Hints").At(Anchor.Center, 0, 124).Also(new CenteredRow(pitch: 500));

        var jump = AddHint("Jump", "Click or Up Arrow");
        jump.AddArt("Mouse", "icons/mouse").At(Anchor.Left, 62).Sized(68);
        jump.AddArt("Key", "keycap").At(Anchor.Left, 132).Sized(64)
            .AddArt("Arrow", "icons/arrow-up").Inset(11, 15, 11, 7);

        var shield = AddHint("Shield", "Press Space");
        shield.AddArt("Icon", "icons/shield").At(Anchor.Left, 100).Sized(76);
        return shield.SceneObject.FindInChildren<Label>()!;

        Image AddHint(string action, string how)
        {
            var hint = hints.AddArt(action, "pill").At(Anchor.Center).Sized(480, 116);
            hint.AddLabel("Action", action, TextStyles.OnNight(38) with { Color = Palette.Gold })
                .At(Anchor.Left, 184, 20).Aligned(Anchor.Left);
            hint.AddLabel("How", how, TextStyles.OnNight(TextStyles.SmallestSize))
                .At(Anchor.Left, 184, -22).Aligned(Anchor.Left);
            return hint;
        }
    }
}
