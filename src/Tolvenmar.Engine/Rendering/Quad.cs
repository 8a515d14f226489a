using System.Numerics;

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
    Blend Blend);
