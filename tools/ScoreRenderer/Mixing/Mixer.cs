namespace ScoreRenderer;

/// <summary>A finished sound, its loudness in LUFS and the most decibels that the limiter took off.</summary>
internal sealed record Master(Stereo Sound, double Loudness, double Limiting);

/// <summary>Turns a score into sound: balances its parts, places them in a room and sets the loudness.</summary>
internal static class Mixer
{
    /// <summary>The highest sample: music and two effects stay within full scale, with room for the encoder.</summary>
    public const double Ceiling = 0.31;

    private const double TailSeconds = 7;
    private const double EchoBeats = 0.75;
    private const double Inaudible = 0.006;

    public static Master Render(Score score)
    {
        var mix = MixParts(score);
        var sound = score.Loops ? WrapTail(mix, Signal.Samples(score.Seconds)) : TrimTail(mix);
        var gain = Signal.Gain(score.Loudness - Measure(score, sound));
        sound.Scale(_ => gain);
        var limiting = Limiter.Apply(sound, Ceiling, score.Loops);
        return new Master(sound, Measure(score, sound), limiting);
    }

    private static Stereo MixParts(Score score)
    {
        var length = Signal.Samples(score.Seconds + TailSeconds);
        Stereo mix = new(length), echoSend = new(length), reverbSend = new(length);
        foreach (var part in score.Parts)
        {
            var track = Performer.Perform(score, part, length);
            var gain = Signal.Gain(part.Level - Measure(score, track));
            mix.Add(track, gain);
            echoSend.Add(track, gain * part.Echo);
            reverbSend.Add(track, gain * part.Reverb);
        }

        mix.Add(Ambience.Echo(echoSend, EchoBeats * score.SecondsPerBeat), 1);
        mix.Add(Ambience.Reverb(reverbSend, score.Room), 1);
        return mix;
    }

    private static double Measure(Score score, Stereo sound) =>
        score.Loops ? Loudness.Integrated(sound) : Loudness.Highest(sound);

    private static Stereo WrapTail(Stereo mix, int length)
    {
        var loop = new Stereo(length);
        loop.Add(mix, 1);
        return loop;
    }

    private static Stereo TrimTail(Stereo mix)
    {
        var indices = Enumerable.Range(0, mix.Length);
        var floor = indices.Max(mix.PeakAt) * Inaudible;
        return mix.Cut(indices.Last(i => mix.PeakAt(i) >= floor) + 1, fadeOut: 0.03);
    }
}
