/*
 * Renders one part into a stereo track by taking its notes from Arranger, playing each pitch on
 * the part's instrument and adding the samples at a swung, slightly uneven time.
 */
namespace ScoreRenderer;

/// <summary>Plays one part, with the swing and the small unevenness of a live player.</summary>
internal static class Performer
{
    private const double TimingSpread = 0.004;
    private const double VelocitySpread = 0.07;
    private const double StrumGap = 0.007;
    private const double ChordWidth = 0.7;

    public static Stereo Perform(Score score, Part part, int length)
    {
        // Seeded by the name, so that editing one part leaves the others as they were.
        var random = new Random(part.Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        // A score that doesn't loop is played exactly as written, apart from swing and strum.
        var looseness = score.Loops ? 1 : 0;
        var track = new Stereo(length);
        foreach (var note in Arranger.NotesOf(score, part))
        {
            var start = SecondsAt(score, note.Start);
            var seconds = SecondsAt(score, note.Start + note.Length) - start;
            foreach (var (voice, pitch) in note.Pitches.Index())
            {
                var velocity = note.Step.Velocity * (1 + looseness * VelocitySpread * random.NextSigned());
                var samples = part.Instrument.Play(Pitch.Frequency(pitch), seconds, velocity, random);
                if (note.Step.Slide != 0)
                {
                    samples = samples.Slide(note.Step.Slide, seconds / 2);
                }

                // The clamp keeps a note on the first beat from starting before the track.
                var time = Math.Max(0, start + voice * StrumGap + looseness * TimingSpread * random.NextSigned());
                // Spreads a chord evenly about the part's place: three voices sit at -0.47, 0 and
                // +0.47 from it, a single one at 0.
                var pan = part.Pan + ChordWidth * ((voice + 0.5) / note.Pitches.Length * 2 - 1);
                track.Add(samples, Signal.Samples(time), velocity, pan);
            }
        }

        return track;
    }

    /// <summary>
    /// Whole beats stay put and the half beat moves most: with a swing of 0.1, beat 2.5 sounds at
    /// 2.6 and beat 2.25 at 2.3.
    /// </summary>
    private static double SecondsAt(Score score, double beat) =>
        (beat + score.Swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * score.SecondsPerBeat;
}
