using Tolvenmar.Engine;

namespace App;

/// <summary>The colour of a button or a ribbon: jade goes on, gold is about coins, night steps back.</summary>
internal enum Tone
{
    Jade,
    Gold,
    Night,
    Red,
}

/// <summary>The pieces that every screen is put together from; sprites are named within "ui".</summary>
internal static class Kit
{
    /// <summary>How far the face of a button lies above its centre, because of the lip beneath it.</summary>
    public const float FaceRise = 8;

    public static Sprite Art(string name) => Sprites.Get($"ui/{name}");

    public static Sprite Art(string shape, Tone tone) => Art($"{shape}-{tone.ToString().ToLowerInvariant()}");

    public static Image AddArt(this Component parent, string name, string sprite) => parent.AddImage(name, Art(sprite));

    public static T Sized<T>(this T element, float side)
        where T : Component =>
        element.Sized(side, side);

    /// <summary>Adds another component to the same object, and gives the first one back.</summary>
    public static T Also<T>(this T element, Component companion)
        where T : Component
    {
        element.With(companion);
        return element;
    }

    /// <summary>Adds an oblong button with a caption, led by an icon if one is named.</summary>
    public static Button AddCaptionButton(
        this Component parent, string name, Tone tone, string caption, string? icon = null, float textSize = 50)
    {
        var button = parent.AddButton(name, Art("button", tone));
        var margin = textSize * 0.6f;
        var iconSide = icon is null ? 0 : textSize * 1.45f;
        if (icon is not null)
        {
            button.AddArt("Icon", icon).At(Anchor.Left, margin + (iconSide / 2), FaceRise).Sized(iconSide);
        }

        button.AddLabel("Caption", caption, TextStyles.Outlined(textSize))
            .Inset(margin + iconSide, 2 * FaceRise, margin, 0);
        return button;
    }

    /// <summary>Gives the label of a button that <see cref="AddCaptionButton"/> made.</summary>
    public static Label Caption(this Button button) => button.SceneObject.FindInChildren<Label>()!;

    /// <summary>Adds a gold button that names the coins which watching an ad brings.</summary>
    public static Button AddAdButton(this Component parent, string name)
    {
        var button = parent.AddCaptionButton(name, Tone.Gold, "", "icons/video");
        button.Caption().Inset(100, 2 * FaceRise, 96, 0);
        button.AddArt("Coin", "coin").At(Anchor.Right, -62, FaceRise).Sized(66);
        return button;
    }

    public static Button AddRoundButton(this Component parent, string name, Tone tone, string icon)
    {
        var button = parent.AddButton(name, Art("round", tone));
        button.AddArt("Icon", icon).Spanning(new(0.2f, 0.25f), new(0.8f, 0.85f));
        return button;
    }

    /// <summary>Adds a soft light, to stand behind something precious.</summary>
    public static Image AddGlow(this Component parent, float strength) =>
        parent.AddArt("Glow", "glow").Tinted(Palette.Gold with { A = strength });

    /// <summary>Adds slowly turning rays, to stand behind a reward.</summary>
    public static Image AddRays(this Component parent, float strength) =>
        parent.AddArt("Rays", "rays").Tinted(Palette.Gold with { A = strength }).Also(new Spin(period: 30));

    /// <summary>Adds the coin counter, in the corner that it has on every screen.</summary>
    public static GoldBar AddGoldBar(this Component parent)
    {
        var bar = parent.AddArt("GoldBar", "pill").At(Anchor.TopLeft, 176, -76).Sized(248, 76);
        bar.AddArt("Coin", "coin").At(Anchor.Left, 22, 0).Sized(92);
        var amount = bar.AddLabel("Amount", "", TextStyles.OnNight(42)).Inset(72, 0, 34, 0);
        return bar.With(new GoldBar(amount));
    }

    /// <summary>Adds the coin counter with its plus, a press on either of which opens the coin shop.</summary>
    public static GoldBar AddShopGoldBar(this Component parent)
    {
        var goldBar = parent.AddGoldBar();
        goldBar.With(new Button()).OnClick(goldBar.OnShopButtonPressed);
        goldBar.AddPlusButton().OnClick(goldBar.OnPlusButtonPressed);
        return goldBar;
    }

    /// <summary>Adds the plus at the end of a coin counter, which stands for a way to more coins.</summary>
    public static Button AddPlusButton(this GoldBar goldBar) =>
        goldBar.AddRoundButton("Plus", Tone.Jade, "icons/plus").At(Anchor.Right, 8, -2).Sized(80);

    /// <summary>Adds a row with an icon, a caption and an on-off switch, all of which is one button.</summary>
    /// <param name="name">The caption; its lower case leads the names of the two icons.</param>
    public static SwitchView AddSwitch(this Component parent, string name, float y)
    {
        var row = parent.AddButton(name, Art("well")).At(Anchor.Top, 0, y).Sized(620, 116);
        row.AddLabel("Caption", name, TextStyles.OnPaper(48)).Inset(132, 0, 240, 0).Aligned(Anchor.Left);
        return new SwitchView(row, AddState("On", Tone.Jade, knobSide: 1), AddState("Off", Tone.Night, knobSide: -1));

        SceneObject AddState(string state, Tone tone, int knobSide)
        {
            var layer = row.AddRect(state);
            layer.AddArt("Icon", $"icons/{name}-{state}".ToLowerInvariant()).At(Anchor.Left, 70, 0).Sized(80);
            var track = layer.AddImage("Track", Art("switch", tone)).At(Anchor.Right, -122, 0).Sized(192, 76);
            track.AddLabel("State", state.ToUpperInvariant(), TextStyles.OnNight(32)).At(Anchor.Center, -34 * knobSide);
            track.AddImage("Knob", Art("round", Tone.Gold)).At(Anchor.Center, 58 * knobSide, -1).Sized(90);
            return layer.SceneObject;
        }
    }
}
