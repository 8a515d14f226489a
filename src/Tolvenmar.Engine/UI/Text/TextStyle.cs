using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>The look of a text; lengths are in canvas units.</summary>
/// <param name="Size">The height of the em.</param>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    /// <summary>The distance between two baselines, in ems.</summary>
    public float LineSpacing { get; init; } = 1.28f;

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the shadow falls; zero for none.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;
}
