namespace ScoreRenderer;

/// <summary>A piece of music or a sound effect, as its score describes it.</summary>
internal sealed class Score
{
    /// <summary>Beats per minute.</summary>
    public double Tempo { get; set; } = 120;

    public int BeatsPerBar { get; set; } = 4;

    /// <summary>How late the middle of each beat falls, in beats.</summary>
    public double Swing { get; set; }

    /// <summary>Whether this is music that repeats, rather than an effect that plays once.</summary>
    public bool Loops { get; set; }

    /// <summary>The loudness to reach, in LUFS: overall for a loop, at its loudest for an effect.</summary>
    public double Loudness { get; set; } = -22;

    /// <summary>The seconds that the reverb takes to fall by 60 dB.</summary>
    public double Room { get; set; } = 1.5;

    public List<Part> Parts { get; } = [];

    public List<Section> Arrangement { get; } = [];

    public double SecondsPerBeat => 60 / Tempo;

    public double Seconds => Arrangement.Sum(section => section.Bars) * BeatsPerBar * SecondsPerBeat;
}

/// <summary>One player: an instrument and its place in the mix.</summary>
/// <param name="Level">Loudness while playing, in decibels relative to the other parts.</param>
/// <param name="Low">The pitch of a plain hit, and the lowest that chord tones may take.</param>
internal sealed record Part(
    string Name, IInstrument Instrument, double Level, double Pan, double Reverb, double Echo, int Low);

/// <summary>A run of bars: their chords, and what each part plays over them.</summary>
internal sealed class Section
{
    /// <summary>The chords of each bar, which share it evenly.</summary>
    public List<Chord[]> Chords { get; init; } = [];

    public List<Play> Plays { get; init; } = [];

    public int Bars => Chords.Count;

    /// <summary>The chord at a position counted in bars from the section's start.</summary>
    public Chord ChordAt(double position)
    {
        var chords = Chords[(int)position];
        return chords[(int)((position % 1 + 1e-9) * chords.Length)];
    }
}

/// <summary>A pattern that a part repeats through a section, giving way to the fill in the last bars.</summary>
/// <param name="Shift">Semitones to transpose by.</param>
internal sealed record Play(Part Part, List<Bar> Pattern, List<Bar> Fill, int Shift)
{
    public Bar BarAt(int index, int sectionBars)
    {
        var fillStart = sectionBars - Fill.Count;
        return index >= fillStart ? Fill[index - fillStart] : Pattern[index % Pattern.Count];
    }
}

/// <summary>The steps of one bar, which share it evenly, and the line that they are written on.</summary>
internal sealed record Bar(Step[] Steps, int Line);
