namespace ScoreRenderer;

/// <summary>The sample rate, and the arithmetic that every stage shares.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    /// <summary>No partial is generated above this frequency, so none can alias.</summary>
    public const double HighestPartial = 16000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>What is left after <paramref name="time"/> of a sound that falls 60 dB in the given time.</summary>
    public static double Decay(double time, double decayTime) => Gain(-60 * time / decayTime);

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="progress"/> does.</summary>
    public static double Ramp(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>An even draw from -1 to 1.</summary>
    public static double NextSigned(this Random random) => random.NextDouble() * 2 - 1;

    /// <summary>Fades the first and last seconds of a sound in place.</summary>
    public static double[] Fade(this double[] samples, double fadeIn, double fadeOut)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Ramp((i + 1) / (fadeIn * Rate + 1)) * Ramp((samples.Length - 1 - i) / (fadeOut * Rate));
        }

        return samples;
    }

    /// <summary>Glides a sound through some semitones in the given time, by playing it ever faster or slower.</summary>
    public static double[] Slide(this double[] samples, int semitones, double seconds)
    {
        var result = new List<double>(samples.Length);
        for (var position = 0.0; position < samples.Length - 1;)
        {
            result.Add(double.Lerp(samples[(int)position], samples[(int)position + 1], position % 1));
            position += Math.Pow(2, semitones * Ramp(result.Count / (seconds * Rate)) / Pitch.Octave);
        }

        return [.. result];
    }
}
