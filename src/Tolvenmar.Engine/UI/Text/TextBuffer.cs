using System.Globalization;
using System.Text;

namespace Tolvenmar.Engine;

/// <summary>A text being edited, whose caret steps over whole characters as a reader sees them.</summary>
internal sealed class TextBuffer
{
    private char? _highSurrogate;

    public string Text { get; private set; } = "";

    /// <summary>The index in <see cref="Text"/> that the caret stands before.</summary>
    public int Caret { get; set; }

    /// <summary>Replaces the text and puts the caret at its end.</summary>
    public void Reset(string text) => (Text, Caret) = (text, text.Length);

    /// <summary>Gives the caret's next stop after <paramref name="index"/>.</summary>
    public int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    /// <summary>Gives the caret's last stop before <paramref name="index"/>.</summary>
    public int Before(int index)
    {
        var stop = 0;
        while (After(stop) < index)
        {
            stop = After(stop);
        }

        return stop;
    }

    /// <summary>Inserts the printable part of what was typed; the halves of a surrogate pair may come apart.</summary>
    public void Type(ReadOnlySpan<char> typed, int maxLength)
    {
        foreach (var unit in typed)
        {
            var isWhole = _highSurrogate is { } high && char.IsLowSurrogate(unit)
                ? Rune.TryCreate(high, unit, out var rune)
                : Rune.TryCreate(unit, out rune);
            _highSurrogate = char.IsHighSurrogate(unit) ? unit : null;
            if (isWhole && !Rune.IsControl(rune))
            {
                Insert(rune.ToString(), maxLength);
            }
        }
    }

    /// <summary>Inserts at the caret, unless the text would grow past <paramref name="maxLength"/>.</summary>
    public void Insert(string text, int maxLength)
    {
        if (Text.Length + text.Length <= maxLength)
        {
            Text = Text.Insert(Caret, text);
            Caret += text.Length;
        }
    }

    public void Remove(int start, int end)
    {
        Text = Text.Remove(start, end - start);
        Caret = start;
    }
}
