using System.Numerics;

namespace App.Desktop;

/// <summary>The smallest window in which the smallest text of the game can still be read.</summary>
internal static class MinimumWindowSize
{
    /// <summary>The least height, in pixels, of a capital letter that reads without effort.</summary>
    public const float LegibleCapitalHeight = 11;

    /// <summary>The least share of the canvas's reference size that a window keeps, however small its text.</summary>
    /// <remarks>Every screen is laid out and looked at down to half of it; less gains a player nothing.</remarks>
    public const double LeastScale = 0.5;

    /// <summary>
    /// Gives the size at which a canvas, which fits <paramref name="referenceSize"/> into the window, draws capitals of
    /// <paramref name="smallestTextSize"/> canvas units to the em at least <see cref="LegibleCapitalHeight"/> high, and
    /// at least <see cref="LeastScale"/> of the reference size.
    /// </summary>
    public static (int Width, int Height) For(Vector2 referenceSize, float smallestTextSize, float capitalHeight)
    {
        var pixelsPerUnit = Math.Max(LeastScale, LegibleCapitalHeight / ((double)smallestTextSize * capitalHeight));
        return ((int)Math.Ceiling(referenceSize.X * pixelsPerUnit), (int)Math.Ceiling(referenceSize.Y * pixelsPerUnit));
    }

    /// <summary>Shrinks a minimum, in its own proportions, until it fits a display that has less room.</summary>
    /// <remarks>A window larger than its display could not be moved or closed; its text is then the largest that fits.</remarks>
    public static (int Width, int Height) FitWithin((int Width, int Height) minimum, (int Width, int Height) room)
    {
        var scale = Math.Min(1, Math.Min((double)room.Width / minimum.Width, (double)room.Height / minimum.Height));
        return ((int)Math.Floor(minimum.Width * scale), (int)Math.Floor(minimum.Height * scale));
    }
}
