namespace ScoreRenderer;

/// <summary>One way in which a body rings: a multiple of the note's frequency, a level and a 60 dB decay.</summary>
internal readonly record struct Mode(double Ratio, double Level, double Decay);

/// <summary>A bar, bell or drum skin, modelled as a sum of decaying modes.</summary>
internal sealed record StruckBody(params Mode[] Modes) : IInstrument
{
    private const double BendDecay = 0.15;

    /// <summary>The noise of the beater, and its level.</summary>
    public (NoiseBurst Noise, double Level)? Strike { get; init; }

    /// <summary>How sharp the note starts, as a fraction of its frequency: a struck skin is stretched.</summary>
    public double Bend { get; init; }

    /// <summary>Seconds in which the body is damped after the note ends; by default it rings out.</summary>
    public double Release { get; init; } = double.PositiveInfinity;

    public double Attack { get; init; } = 0.001;

    public double[] Play(double frequency, double seconds, double velocity, Random random)
    {
        var length = Math.Min(Modes.Max(mode => mode.Decay), seconds + Release);
        var samples = new double[Signal.Samples(length)];
        foreach (var mode in Modes.Where(mode => mode.Ratio * frequency * (1 + Bend) < Signal.HighestPartial))
        {
            Ring(samples, mode, frequency, velocity);
        }

        if (Strike is var (noise, level))
        {
            var burst = noise.Play(frequency, seconds, velocity, random);
            for (var i = 0; i < Math.Min(burst.Length, samples.Length); i++)
            {
                samples[i] += burst[i] * level * velocity;
            }
        }

        return samples.Fade(Attack, Math.Min(Release, length / 4));
    }

    private void Ring(double[] samples, Mode mode, double frequency, double velocity)
    {
        var level = mode.Level * (mode.Ratio > 1.1 ? velocity : 1);
        var loss = Signal.Decay(1.0 / Signal.Rate, mode.Decay);
        var settling = Signal.Decay(1.0 / Signal.Rate, BendDecay);
        var step = Math.Tau * mode.Ratio * frequency / Signal.Rate;
        double phase = 0, bend = Bend;
        for (var i = 0; i < samples.Length && level > 1e-5; i++)
        {
            samples[i] += level * Math.Sin(phase);
            phase += step * (1 + bend);
            level *= loss;
            bend *= settling;
        }
    }
}
