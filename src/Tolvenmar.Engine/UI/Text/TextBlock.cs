using System.Globalization;
using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>One line of a <see cref="TextBlock"/>.</summary>
/// <param name="End">Where it ends in the whole text: after the spaces that it wraps at, before a line feed.</param>
/// <param name="Text">What is drawn, which leaves those spaces out.</param>
internal readonly record struct TextLine(int Start, int End, string Text, float Width);

/// <summary>A text broken into lines at one size.</summary>
internal sealed class TextBlock
{
    /// <summary>The height of the typeface's capitals in ems; a line is centred on them.</summary>
    private const float CapHeight = 0.727f;

    private readonly List<TextLine> _lines = [];
    private FontWeight _weight;
    private float _size;

    /// <summary>The lines from the top; even an empty text has one.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    public float LineHeight { get; private set; }

    /// <summary>The width of the longest line, and the height from the first line's em to the last one's.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>
    /// Breaks a text at line feeds, and at spaces where it is wider than <paramref name="width"/>; a word too long for
    /// a line of its own breaks after the last /, ., ?, =, &amp;, @, - or _ that fits, and between letters only without.
    /// </summary>
    public void Set(string text, TextStyle style, float size, float width)
    {
        (_weight, _size, LineHeight) = (style.Weight, size, size * style.LineSpacing);
        _lines.Clear();

        var widest = 0f;
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var start = paragraph.Start.Value;
            do
            {
                var end = start + CountFitting(text.AsSpan(start..paragraph.End), width);
                var shown = text[start..end].TrimEnd();
                _lines.Add(new TextLine(start, end, shown, Measure(shown)));
                widest = MathF.Max(widest, _lines[^1].Width);
                start = end;
            }
            while (start < paragraph.End.Value);
        }

        Extent = new Vector2(widest, size + ((_lines.Count - 1) * LineHeight));
    }

    public float Measure(ReadOnlySpan<char> text) => EngineRun.Current.Host.TextMetrics.Measure(text, _weight, _size);

    /// <summary>Gives the run of a line whose em has its top-left corner at <paramref name="corner"/>.</summary>
    public TextRun Run(int line, Vector2 corner, in Matrix3x2 toScreen, Color color)
    {
        var baseline = corner with { Y = corner.Y - (_size * (1 + CapHeight) / 2) };
        return new TextRun(_lines[line].Text, _weight, _size, Matrix3x2.CreateTranslation(baseline) * toScreen, color);
    }

    /// <summary>Counts the characters of the first line, which may end inside a word too long for a line.</summary>
    private int CountFitting(ReadOnlySpan<char> text, float width)
    {
        if (float.IsPositiveInfinity(width))
        {
            return text.Length;
        }

        var (afterSpace, afterMark) = (0, 0);
        for (var count = 0; count < text.Length;)
        {
            var next = count + StringInfo.GetNextTextElementLength(text[count..]);
            if (text[count] == ' ')
            {
                (afterSpace, afterMark) = (next, 0);
            }
            else if (count > 0 && Measure(text[..next]) > width)
            {
                // A word that fits on a line of its own goes there whole; one that breaks anyway starts on this one.
                var breaksAtMark = afterMark > 0 && (afterSpace == 0 || !FitsAlone(text[afterSpace..], width));
                return breaksAtMark ? afterMark : afterSpace > 0 ? afterSpace : count;
            }
            else if (IsBreakAfter(text, afterSpace, count, next))
            {
                afterMark = next;
            }

            count = next;
        }

        return text.Length;
    }

    /// <summary>Whether the word at the start of <paramref name="text"/> fits on a line of its own.</summary>
    private bool FitsAlone(ReadOnlySpan<char> text, float width)
    {
        var end = text.IndexOf(' ');
        return Measure(end < 0 ? text : text[..end]) <= width;
    }

    // Between the parts of an address, a mail or a folder, but never inside a run of marks, so that "https://" keeps
    // its slashes, nor after a mark that begins a word.
    private static bool IsBreakAfter(ReadOnlySpan<char> text, int wordStart, int index, int next) =>
        index > wordStart && IsMark(text[index]) && (next == text.Length || !IsMark(text[next]));

    private static bool IsMark(char character) => character is '/' or '.' or '?' or '=' or '&' or '@' or '-' or '_';
}
