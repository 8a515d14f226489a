using System.Text;

namespace App.Desktop;

/// <summary>Walks along a line of text in ems, the same way for measuring as for painting.</summary>
internal struct Pen(Font font)
{
    private int? _previous;

    /// <summary>How far the line reaches so far.</summary>
    public float Position { get; private set; }

    /// <summary>Moves past a character, and gives its glyph and where that starts.</summary>
    public (int Glyph, float Start) Write(Rune character)
    {
        var (glyph, advance) = font.Find(character);
        var start = Position + (_previous is { } previous ? font.Kerning(previous, glyph) : 0);
        _previous = glyph;
        Position = start + advance;
        return (glyph, start);
    }
}
