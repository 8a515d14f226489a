using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>A baked picture file; only the host ever loads its pixels.</summary>
/// <param name="path">The file's path within the content folder.</param>
/// <param name="isOpaque">Whether it has no transparent pixel, and so can be drawn without blending.</param>
public sealed class AtlasPage(string path, int width, int height, bool isOpaque = false)
{
    public string Path { get; } = path;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool IsOpaque { get; } = isOpaque;
}

/// <summary>A named picture on an atlas page.</summary>
public sealed class Sprite
{
    public required string Name { get; init; }

    public required AtlasPage Page { get; init; }

    /// <summary>The picture's pixels, counted from the top-left corner of the page.</summary>
    public required Rect Source { get; init; }

    /// <summary>The point that it is placed and turned by, in fractions of its size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges, in pixels, that keep their size when the picture is stretched in nine slices.</summary>
    public Insets Border { get; init; }

    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The natural size in units.</summary>
    public Vector2 Size => Source.Size / PixelsPerUnit;

    /// <summary>The rectangle that it covers at its natural size with its pivot at the origin.</summary>
    public Rect Bounds => Rect.FromPivot(Pivot, Size);

    public override string ToString() => Name;
}
