using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Inter, in the weights that the engine knows, each loaded when it is first used.</summary>
internal sealed class Typeface : ITextMetrics
{
    private readonly Dictionary<FontWeight, Font> _fonts = [];

    public Font this[FontWeight weight] =>
        _fonts.TryGetValue(weight, out var font) ? font : _fonts[weight] = new Font($"baked/fonts/Inter-{weight}.ttf");

    public float Measure(ReadOnlySpan<char> text, FontWeight weight, float size)
    {
        var pen = new Pen(this[weight]);
        foreach (var character in text.EnumerateRunes())
        {
            pen.Write(character);
        }

        return pen.Position * size;
    }
}
