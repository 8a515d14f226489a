using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>The three ways in which the interface writes.</summary>
internal static class TextStyles
{
    /// <summary>The em of the smallest text on any screen, that of the version line.</summary>
    /// <remarks>Inter's capitals stand 0.727 em tall: 31 units keep them 11 pixels tall in 960 x 540.</remarks>
    public const float SmallestSize = 31;

    /// <summary>Dark letters, for the paper of a dialog.</summary>
    public static TextStyle OnPaper(float size) => new(size, Palette.DarkWood);

    /// <summary>Light letters, for a dark and even ground.</summary>
    public static TextStyle OnNight(float size) => new(size, Palette.Paper);

    /// <summary>Light letters in an outline of ink, like the icons, for any ground.</summary>
    public static TextStyle Outlined(float size, Color? color = null) => new(size, color ?? Palette.Paper)
    {
        OutlineWidth = 2 + (size / 16),
        OutlineColor = Palette.Ink,
        ShadowOffset = new Vector2(0, -size / 18),
        ShadowColor = Palette.Ink,
    };
}
