using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>The colours and widgets that the mediation's screens share.</summary>
internal static class PlaceholderStyle
{
    public static Color Ink => Color.FromHex(0x1b1230);

    public static Color Night => Color.FromHex(0x241a45);

    public static Color Dusk => Color.FromHex(0x3b2a63);

    public static Color Haze => Color.FromHex(0x6b5a96);

    public static Color Stone => Color.FromHex(0x8b87a8);

    public static Color Paper => Color.FromHex(0xfff3d6);

    public static Color PaperShade => Color.FromHex(0xf0d5a0);

    public static Color Gold => Color.FromHex(0xffc94d);

    public static Color Jade => Color.FromHex(0x43d1a0);

    public static Color Vermilion => Color.FromHex(0xe8492f);

    /// <summary>Adds the named sprite or, without a name, a rectangle of plain colour.</summary>
    public static Image AddArt(this Component parent, string name, string? sprite, Color plain = default) =>
        sprite is null ? parent.AddFill(name, plain) : parent.AddImage(name, Sprites.Get(sprite));

    /// <summary>Adds a shade that blocks the screen, and on it a panel with a close button on its corner.</summary>
    public static Image AddWindow(this Canvas canvas, float width, float height, Action close)
    {
        var look = PlaceholderLook.Current;
        canvas.AddFill("Shade", Ink with { A = 0.94f }).Blocking();
        var panel = canvas.AddArt("Panel", look.Panel, Night).At(Anchor.Center).Sized(width, height);
        var button = panel.AddArt("Close", look.CloseButton, Vermilion).At(Anchor.TopRight, -24, -24).Sized(116, 120);
        button.With(new Button()).OnClick(close);
        button.With(new KeyShortcut(Key.Escape) { AnswersWhileTimeStands = true });
        if (look.CloseIcon is null)
        {
            button.AddLabel("Icon", "×", new TextStyle(72, Paper));
        }
        else
        {
            button.AddArt("Icon", look.CloseIcon).At(Anchor.Center, 0, 4).Sized(64, 64);
        }

        return panel;
    }

    /// <summary>Brings a screen to life outside the game's scenes, as a service's own window would be.</summary>
    public static T Launch<T>(this T screen)
        where T : Component
    {
        Scene.KeepAcrossLoads(Scene.Add(screen.SceneObject));
        return screen;
    }
}
