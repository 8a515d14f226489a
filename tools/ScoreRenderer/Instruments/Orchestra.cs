/*
 * Maps the names that a score uses to ready-made instruments, each one of the four models with its
 * own settings. An entry is built once and shared by every part that names it. That works because
 * Play keeps its filters, delay lines and buffers in locals, so notes don't disturb one another
 * and the only state passed between them is the caller's Random. Struck bodies may also own a
 * noise burst, which they mix into their own samples.
 */
namespace ScoreRenderer;

/// <summary>The instruments that a score can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Must stay above Instruments: static initialisers run in textual order, so below it the
    /// entries that use it would store null and fail when played. The burst lasts 0.0005 + 0.03 =
    /// 0.0305 seconds, whatever the note.
    /// </summary>
    private static readonly NoiseBurst Mallet = new(Center: 1800, Q: 0.8, Attack: 0.0005, Decay: 0.03);

    /// <summary>
    /// Keys are case-sensitive, and a repeated key would silently replace the earlier entry. How
    /// long an entry sounds depends on its model. A struck body without a Release rings for its
    /// longest mode, so "bell" lasts 1.8 seconds even for a short note, while "bass" stops 0.05
    /// seconds after its note ends. A sustained voice lasts 0.92 of the note plus its Release:
    /// "pad" gives 1.37 seconds for a one-second note. A noise burst ignores both pitch and length.
    /// A strike is cut to its body's length, so the 0.2205-second burst of "snare" ends at 0.2.
    /// </summary>
    public static IReadOnlyDictionary<string, IInstrument> Instruments { get; } = new Dictionary<string, IInstrument>
    {
        ["harp"] = new PluckedString(Decay: 3, Brightness: 1800, PluckPoint: 0.32, Release: 0.7),
        ["lute"] = new PluckedString(Decay: 1.6, Brightness: 3200, PluckPoint: 0.19, Release: 0.12),
        ["zither"] = new PluckedString(Decay: 3, Brightness: 4200, PluckPoint: 0.14, Release: 0.4),
        ["picked-bass"] = new PluckedString(Decay: 2, Brightness: 700, PluckPoint: 0.22, Release: 0.05),

        ["flute"] = new SustainedVoice(1, 0.36, 0.2, 0.07, 0.04, 0.015) { Breath = 0.2, Vibrato = 14, Scoop = 15 },
        ["bamboo-flute"] = new SustainedVoice(1, 0.14, 0.3, 0.04, 0.08, 0.01, 0.02)
        {
            Attack = 0.05,
            Breath = 0.4,
            Vibrato = 22,
            Scoop = 60,
        },
        ["squeezebox"] = new SustainedVoice(1, 0.5, 0.7, 0.25, 0.36, 0.12, 0.16, 0.06, 0.06, 0.03)
        {
            Attack = 0.04,
            Breath = 0.05,
            Unison = [-2, 7],
        },
        ["fiddle"] = new SustainedVoice(1, 0.75, 0.45, 0.5, 0.32, 0.2, 0.16, 0.09, 0.06, 0.04, 0.02)
        {
            Breath = 0.14,
            Vibrato = 20,
            Scoop = 30,
        },
        ["horn"] = new SustainedVoice(1, 0.85, 0.62, 0.42, 0.27, 0.16, 0.09, 0.05, 0.025)
        {
            Breath = 0.06,
            Vibrato = 7,
            Scoop = 25,
            Unison = [0, 5, -6],
        },
        ["pad"] = new SustainedVoice(1, 0.5, 0.3, 0.2, 0.13, 0.08, 0.05, 0.03)
        {
            Attack = 0.3,
            Release = 0.45,
            Vibrato = 4,
            Unison = [0, 8, -7],
        },

        ["bass"] = new StruckBody(
            new(1, 1, 3.5), new(2, 0.65, 1.8), new(3, 0.32, 1), new(4, 0.16, 0.6), new(5, 0.07, 0.4))
        {
            Attack = 0.006,
            Release = 0.05,
        },
        ["marimba"] = new StruckBody(new(1, 1, 1), new(4, 0.42, 0.3), new(9.9, 0.1, 0.08)) { Strike = (Mallet, 0.4) },
        ["kalimba"] = new StruckBody(new(1, 1, 1.6), new(2, 0.32, 1), new(3, 0.14, 0.6), new(5.9, 0.2, 0.16))
        {
            Strike = (Mallet, 0.3),
        },
        ["bell"] = new StruckBody(new(1, 1, 1.8), new(2, 0.25, 1.1), new(3.01, 0.12, 0.6), new(5.4, 0.07, 0.2)),
        ["glass"] = new StruckBody(
            new(1, 1, 2.4), new(1.003, 0.25, 2), new(2, 0.2, 1.4), new(4.01, 0.2, 0.8), new(6.8, 0.06, 0.25)),
        ["chime"] = new StruckBody(new(1, 1, 0.4), new(2, 0.2, 0.22), new(2.76, 0.09, 0.1)),
        ["gong"] = new StruckBody(
            new(1, 1, 4), new(1.01, 0.5, 3.5), new(2, 0.6, 3), new(2.98, 0.4, 2.2), new(4.16, 0.25, 1.6))
        {
            Attack = 0.008,
        },

        ["kick"] = new StruckBody(new(1, 1, 0.3), new(2.1, 0.25, 0.1)) { Bend = 1.3, Strike = (Mallet, 0.5) },
        ["big-drum"] = new StruckBody(
            new(1, 1, 0.65), new(1.59, 0.6, 0.35), new(2.14, 0.45, 0.25), new(2.92, 0.3, 0.15))
        {
            Bend = 0.4,
            Strike = (new NoiseBurst(Center: 700, Q: 0.6, Attack: 0.0005, Decay: 0.12), 2.2),
        },
        ["hand-drum"] = new StruckBody(new(1, 1, 0.28), new(1.59, 0.5, 0.15), new(2.3, 0.35, 0.1), new(3.6, 0.2, 0.05))
        {
            Bend = 0.15,
            Strike = (Mallet, 1.2),
        },
        ["snare"] = new StruckBody(new(1, 1, 0.2), new(1.74, 0.6, 0.1))
        {
            Bend = 0.2,
            Strike = (new NoiseBurst(Center: 3000, Q: 0.5, Attack: 0.0005, Decay: 0.22), 3),
        },
        ["wood-block"] = new StruckBody(new(1, 1, 0.12), new(2.57, 0.35, 0.05), new(4.3, 0.12, 0.03))
        {
            Strike = (Mallet, 0.6),
        },
        ["shaker"] = new NoiseBurst(Center: 7000, Q: 1.3, Attack: 0.01, Decay: 0.11),
        ["cymbal"] = new NoiseBurst(Center: 6500, Q: 0.8, Attack: 0.002, Decay: 2.2),
        ["surf"] = new NoiseBurst(Center: 900, Q: 0.4, Attack: 1.3, Decay: 4.5),
        ["puff"] = new NoiseBurst(Center: 1400, Q: 0.7, Attack: 0.004, Decay: 0.4),
    };
}
