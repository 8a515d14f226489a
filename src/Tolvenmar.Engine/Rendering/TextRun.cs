using System.Numerics;

namespace Tolvenmar.Engine;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>Measures text in the typeface that the host draws with.</summary>
public interface ITextMetrics
{
    /// <summary>Gives the width of one line whose em is <paramref name="size"/> high, in the same unit.</summary>
    float Measure(ReadOnlySpan<char> text, FontWeight weight, float size);
}

/// <summary>One line of text.</summary>
/// <param name="Size">The height of the em, in the line's own space.</param>
/// <param name="ToScreen">Maps the line's space, which starts at the left end of its baseline, to the screen.</param>
public readonly record struct TextRun(string Text, FontWeight Weight, float Size, Matrix3x2 ToScreen, Color Color)
{
    /// <summary>The width of the outline around the letters, in the line's own space; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How many quads of its draw list lie beneath it.</summary>
    public int QuadsBeneath { get; internal init; }
}
