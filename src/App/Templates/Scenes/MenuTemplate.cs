/*
 * Builds the main menu in code: a canvas that carries the MenuScene, a backdrop with drifting
 * lights, and a page inside the safe area that holds the logo, buttons, gold bar and developer
 * tools. Build returns the canvas's object as the scene root. Presses go to MenuScene's handlers,
 * except for the level picker, whose button calls its own TestLayer.
 */
using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The scene of the main menu.</summary>
internal static class MenuTemplate
{
    public static SceneObject Build()
    {
        var canvas = Ui.Canvas(nameof(MenuScene), CanvasOrder.Screen);
        // Comes before the buttons, because they take their handlers from this instance.
        var menu = canvas.With(new MenuScene(canvas, RatingFlow.Configured));
        canvas.AddImage("Picture", Sprites.Get("backgrounds/menu"), ImageMode.Cover);
        // Sits between the picture and the page, so the lights pass over the backdrop but behind
        // the buttons.
        canvas.Add("Lights", new DriftingLights(Kit.Art("glow"), count: 24)).Tinted(Palette.Gold);

        var page = canvas.Add("Menu", new SafeAreaLayer());
        page.AddImage("Logo", Sprites.Get("brand/logo")).At(Anchor.Center, 0, 280).Sized(1080, 360)
            .Also(new Sway(period: 5) { Rise = 8, Tilt = 0.5f });
        // Kept in a variable because the notice is placed by this button at the end.
        var play = page.AddCaptionButton("PlayNormal", Tone.Jade, "Play", "icons/play", textSize: 80)
            .At(Anchor.Center, 0, -216).Sized(460, 176).OnClick(menu.OnPlayNormalModePressed)
            .Also(new Sway(period: 2) { Swell = 0.015f });
        page.AddCaptionButton("PlayHard", Tone.Red, "Hard mode", "icons/flame", textSize: 46)
            .At(Anchor.Center, 0, -384).Sized(420, 124).OnClick(menu.OnPlayHardModePressed);

        AddShortcut("Skins", Tone.Gold, "icons/lantern", Anchor.BottomLeft, 140, menu.OnShopSkinButtonPressed);
        AddShortcut("Shop", Tone.Gold, "icons/shop", Anchor.BottomLeft, 330, menu.OnShopButtonPressed);
        AddShortcut("Rate", Tone.Night, "icons/star", Anchor.BottomRight, -140, menu.OnRateButtonPressed);
        AddShortcut("Bonus", Tone.Night, "gift", Anchor.BottomRight, -330, MenuScene.OnBonusButtonPressed)
            .AddArt("Badge", "icons/video").At(Anchor.TopRight, -16, -20).Sized(64)
            .Also(new Sway(period: 1.6f) { Tilt = 8 });
        page.AddRoundButton("Settings", Tone.Night, "icons/settings")
            .At(Anchor.TopRight, -92, -84).Sized(116).OnClick(menu.OnSettingsButtonPressed);

        page.AddShopGoldBar();
        AddDeveloperTools(page);

        // Above the buttons, over the logo.
        canvas.With(new NoticePlace(play, Anchor.Top));
        return canvas.SceneObject;

        // The name also serves as the visible caption. The sign of x follows the corner: positive
        // runs in from the left, negative from the right. Offsets 140 and 330 are 190 apart, which
        // leaves 40 between buttons 150 wide.
        Button AddShortcut(string name, Tone tone, string icon, Vector2 corner, float x, Action onPressed)
        {
            var button = page.AddRoundButton(name, tone, icon).At(corner, x, 166).Sized(150).OnClick(onPressed);
            button.AddLabel("Caption", name, TextStyles.Outlined(38)).At(Anchor.Bottom, 0, -20);
            return button;
        }
    }

    private static void AddDeveloperTools(Component page)
    {
        var faint = new TextStyle(TextStyles.SmallestSize, Palette.Paper with { A = 0.55f }, FontWeight.SemiBold);
        var version = page.AddLabel("Version", "", faint)
            .At(Anchor.Bottom, 0, 34).Sized(640, 60)
            .Also(new BuildInfoView());
        // Hangs under the version label, so the console button moves with it.
        Assets.Load<Template<ConsoleManagerView>>(FrameworkAssets.ConsoleButtonPath).Instantiate(version.Transform);

        var panel = page.AddArt(nameof(TestLayer), "cell").At(Anchor.Left, 220).Sized(380, 140);
        var field = panel.AddArt("Box", "field").At(Anchor.Left, 120).Sized(184, 84)
            .AddTextField("Level", "Level", new TextStyle(40, Palette.Ink)).Inset(24, 18, 24, 22);
        // The order matters: the layer needs the finished text field, and the Go button below
        // needs the layer's handler.
        var layer = panel.With(new TestLayer(field));
        panel.AddCaptionButton("Go", Tone.Jade, "Go", textSize: 38)
            .At(Anchor.Right, -90).Sized(128, 92).OnClick(layer.OnSelectLevel);
    }
}
