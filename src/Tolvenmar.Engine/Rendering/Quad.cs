using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tolvenmar.Engine;

public enum Blend
{
    /// <summary>Covers what lies beneath, as far as it is opaque.</summary>
    Normal,

    /// <summary>Adds its light to what lies beneath.</summary>
    Additive,
}

/// <summary>A part of an atlas page, or plain colour without a page, stretched between four screen points.</summary>
/// <param name="Source">The pixels shown, counted from the top-left corner of the page.</param>
public readonly record struct Quad(
    AtlasPage? Page,
    Rect Source,
    Vector2 BottomLeft,
    Vector2 BottomRight,
    Vector2 TopRight,
    Vector2 TopLeft,
    Color Color,
    Blend Blend)
{
    /// <summary>Makes the quad that covers <paramref name="target"/> once that is mapped to the screen.</summary>
    /// <remarks>Each corner is mapped by itself, so that neighbouring rectangles share their edges exactly.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quad Over(
        AtlasPage? page, in Rect source, in Rect target, in Matrix3x2 toScreen, Color color, Blend blend)
    {
        var (left, right) = (toScreen.X * target.X, toScreen.X * target.Right);
        var (bottom, top) = ((toScreen.Y * target.Y) + toScreen.Z, (toScreen.Y * target.Top) + toScreen.Z);
        return new Quad(page, source, left + bottom, right + bottom, right + top, left + top, color, blend);
    }
}
