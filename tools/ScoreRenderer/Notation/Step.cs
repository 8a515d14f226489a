using System.Globalization;

namespace ScoreRenderer;

internal enum StepKind
{
    Rest,
    Hold,
    Hit,
    Note,
    Degree,
    Chord,
}

/// <summary>One word of a pattern.</summary>
/// <param name="Value">The pitch of a note, or the number of a degree.</param>
/// <param name="Slide">Semitones that the note glides through.</param>
internal readonly record struct Step(StepKind Kind, double Velocity = 0, int Value = 0, int Slide = 0)
{
    public static Step Parse(string text)
    {
        var (body, velocity) = text[^1] switch
        {
            '!' => (text[..^1], 1),
            '?' => (text[..^1], 0.5),
            _ => (text, 0.78),
        };

        return body.Split('>') switch
        {
            ["."] => new Step(StepKind.Rest),
            ["-"] => new Step(StepKind.Hold),
            ["x"] => new Step(StepKind.Hit, velocity),
            ["*"] => new Step(StepKind.Chord, velocity),
            ["1" or "3" or "5" or "7" or "8" or "10" or "12" or "14" or "15"] =>
                new Step(StepKind.Degree, velocity, int.Parse(body, CultureInfo.InvariantCulture)),
            [var from, var to] =>
                new Step(StepKind.Note, velocity, Pitch.Parse(from), Pitch.Parse(to) - Pitch.Parse(from)),
            _ => new Step(StepKind.Note, velocity, Pitch.Parse(body)),
        };
    }

    /// <summary>What this step sounds over a chord, for a part whose range starts at <paramref name="low"/>.</summary>
    public int[] Pitches(Chord chord, int low) => Kind switch
    {
        StepKind.Hit => [low],
        StepKind.Note => [Value],
        StepKind.Degree => [chord.Degree(Value, low)],
        StepKind.Chord => chord.Voicing(low),
        _ => [],
    };
}
