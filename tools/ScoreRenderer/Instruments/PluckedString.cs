namespace ScoreRenderer;

/// <summary>A string modelled as a wave that runs round a lossy, tuned delay line.</summary>
/// <param name="Decay">Seconds for an open string to fall by 60 dB.</param>
/// <param name="Brightness">The frequency above which a full pluck has little energy.</param>
/// <param name="PluckPoint">Where the string is plucked, as a fraction of its length.</param>
/// <param name="Release">Seconds that the string rings on after the note ends.</param>
internal sealed record PluckedString(double Decay, double Brightness, double PluckPoint, double Release) : IInstrument
{
    public double[] Play(double frequency, double seconds, double velocity, Random random)
    {
        // High strings pass the loss filter more often, so it is lighter for them.
        var damping = Math.Min(0.25, 50 / frequency);

        // The loss filter delays by one sample; an all-pass supplies the fraction that keeps the string in tune.
        var period = Signal.Rate / frequency - 1;
        var line = Pluck((int)(period - 0.5), frequency, velocity, random);
        var fraction = period - line.Length;
        var tuning = (1 - fraction) / (1 + fraction);
        var loss = Signal.Decay(1 / frequency, Decay);

        var samples = new double[Signal.Samples(Math.Min(Decay, seconds + Release))];
        double previous = 0, earlier = 0, lastDamped = 0, tuned = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var current = samples[i] = line[i % line.Length];
            var damped = loss * (damping * (current + earlier) + (1 - 2 * damping) * previous);
            tuned = tuning * (damped - tuned) + lastDamped;
            line[i % line.Length] = tuned;
            (earlier, previous, lastDamped) = (previous, current, damped);
        }

        return samples.Fade(0.0015, Release);
    }

    private double[] Pluck(int length, double frequency, double velocity, Random random)
    {
        var shape = new double[length];
        var point = PluckPoint * (1 + 0.1 * random.NextSigned());
        for (var harmonic = 1; harmonic * frequency < Signal.HighestPartial; harmonic++)
        {
            var softness = 1 + Math.Pow(harmonic * frequency / (Brightness * velocity), 2);
            var level = Math.Sin(Math.PI * harmonic * point) / (harmonic * softness);
            var phase = random.NextSigned();
            for (var i = 0; i < length; i++)
            {
                shape[i] += level * Math.Sin(Math.Tau * harmonic * i / length + phase);
            }
        }

        return shape;
    }
}
