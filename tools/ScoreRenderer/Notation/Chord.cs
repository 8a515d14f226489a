using System.Text.RegularExpressions;

namespace ScoreRenderer;

/// <summary>A root, and the semitones from it to each tone: root, third, fifth and perhaps a fourth tone.</summary>
internal sealed partial record Chord(string Name, int Root, int[] Intervals)
{
    /// <summary>Reads a symbol such as <c>G</c>, <c>F#m7</c> or <c>Asus4</c>.</summary>
    public static Chord Parse(string text)
    {
        var root = RootPattern().Match(text).Value;
        int[]? intervals = text[root.Length..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "add9" => [0, 4, 7, 14],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            _ => null,
        };

        return root.Length > 0 && intervals is not null
            ? new Chord(text, Pitch.ParseClass(root), intervals)
            : throw new FormatException($"'{text}' is not a chord.");
    }

    /// <summary>The pitch of a degree (1, 3, 5, 7, 8, 10 and so on); a triad gives the octave for its 7.</summary>
    public int Degree(int degree, int low)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        var interval = step / 2 < Intervals.Length ? Intervals[step / 2] : Pitch.Octave;
        return Pitch.AtOrAbove(Root, low) + interval + octaves * Pitch.Octave;
    }

    /// <summary>Every tone within one octave, so that successive chords move by small steps.</summary>
    public int[] Voicing(int low) => [.. Intervals.Select(interval => Pitch.AtOrAbove(Root + interval, low)).Order()];

    /// <summary>Whether the pitch lies outside the chord and a semitone from one of its tones.</summary>
    public bool ClashesWith(int pitch) => !Contains(pitch) && (Contains(pitch - 1) || Contains(pitch + 1));

    private bool Contains(int pitch) => Intervals.Any(interval => (pitch - Root - interval) % Pitch.Octave == 0);

    [GeneratedRegex("^[A-G][#b]?")]
    private static partial Regex RootPattern();
}
