namespace ScoreRenderer;

/// <summary>Echo and reverb; each gives only the reflections of its input.</summary>
internal static class Ambience
{
    private const double EchoFeedback = 0.38;

    /// <summary>Repeats that cross from side to side and grow duller.</summary>
    public static Stereo Echo(Stereo input, double seconds)
    {
        var output = new Stereo(input.Length);
        var tone = Filter.LowPass(3200);
        var delay = Signal.Samples(seconds);
        for (var i = delay; i < input.Length; i++)
        {
            var past = i - delay;
            output.Left[i] = tone.Next((input.Left[past] + input.Right[past]) / 2 + output.Right[past] * EchoFeedback);
            output.Right[i] = output.Left[past] * 0.7;
        }

        return output;
    }

    /// <summary>A network of delay lines that feed one another, falling by 60 dB in the given time.</summary>
    public static Stereo Reverb(Stereo input, double decay)
    {
        int[] lengths = [1009, 1201, 1427, 1613, 1867, 2087, 2351, 2633, 2897, 3203, 3529, 3877];
        var lines = Array.ConvertAll(lengths, length => new double[length]);
        var losses = Array.ConvertAll(lengths, length => Signal.Decay((double)length / Signal.Rate, decay));
        var damped = new double[lines.Length];
        double[][] sides = [Diffuse(input.Left, 149, 383, 557), Diffuse(input.Right, 173, 347, 601)];

        var output = new Stereo(input.Length);
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0.0;
            for (var n = 0; n < lines.Length; n++)
            {
                damped[n] = double.Lerp(damped[n], lines[n][i % lengths[n]] * losses[n], 0.65);
                sum += damped[n];
            }

            for (var n = 0; n < lines.Length; n++)
            {
                var polarity = n % 4 < 2 ? 0.55 : -0.55;
                lines[n][i % lengths[n]] = damped[n] - 2 * sum / lines.Length + sides[n % 2][i] * polarity;
                (n % 2 == 0 ? output.Left : output.Right)[i] += damped[n] * polarity;
            }
        }

        return output;
    }

    // Bass is kept out of the room, where it would only blur; the all-passes smear each attack.
    private static double[] Diffuse(double[] input, params int[] delays)
    {
        const double Gain = 0.6;
        var samples = Array.ConvertAll(input, Filter.HighPass(220).Next);
        foreach (var delay in delays)
        {
            var line = new double[delay];
            for (var i = 0; i < samples.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = samples[i] + Gain * delayed;
                samples[i] = delayed - Gain * line[i % delay];
            }
        }

        return samples;
    }
}
