using System.Text.RegularExpressions;

namespace ScoreRenderer;

/// <summary>Pitches as semitone numbers, where C4 is 60 and A4 sounds at 440 Hz.</summary>
internal static partial class Pitch
{
    public const int Octave = 12;

    /// <summary>Reads a note such as <c>F#4</c> or <c>Bb2</c>.</summary>
    public static int Parse(string text)
    {
        if (!NotePattern().IsMatch(text))
        {
            throw new FormatException($"'{text}' is not a note.");
        }

        return ParseClass(text[..^1]) + (text[^1] - '0' + 1) * Octave;
    }

    /// <summary>The semitones from C to a letter with an optional sharp or flat.</summary>
    public static int ParseClass(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The first pitch from <paramref name="low"/> upwards that has the name of the given one.</summary>
    public static int AtOrAbove(int pitch, int low) => low + ((pitch - low) % Octave + Octave) % Octave;

    public static double Frequency(int pitch) => 440 * Math.Pow(2, (pitch - 69.0) / Octave);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NotePattern();
}
