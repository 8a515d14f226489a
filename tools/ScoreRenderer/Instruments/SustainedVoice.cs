namespace ScoreRenderer;

/// <summary>A blown or bowed tone: harmonics that open as the note speaks, with breath and a late vibrato.</summary>
/// <param name="Harmonics">The level of each harmonic, from the fundamental up.</param>
internal sealed record SustainedVoice(params double[] Harmonics) : IInstrument
{
    private const double Cent = 0.000578;

    public double Attack { get; init; } = 0.03;

    public double Release { get; init; } = 0.09;

    public double Breath { get; init; }

    /// <summary>The depth of the vibrato, in cents.</summary>
    public double Vibrato { get; init; }

    /// <summary>How flat the note starts, in cents.</summary>
    public double Scoop { get; init; }

    /// <summary>The tuning, in cents, of each reed or player that sounds the note; the first is the loudest.</summary>
    public double[] Unison { get; init; } = [0];

    public double[] Play(double frequency, double seconds, double velocity, Random random)
    {
        var samples = new double[Signal.Samples(seconds * 0.92 + Release)];
        foreach (var (index, cents) in Unison.Index())
        {
            AddTone(samples, frequency * (1 + cents * Cent), velocity, index == 0 ? 1 : 0.45, random);
        }

        var bore = Filter.BandPass(frequency * 2, 2);
        var air = Filter.LowPass(4500);
        for (var i = 0; i < samples.Length; i++)
        {
            var chiff = 1 + 2.5 * Math.Exp(-30.0 * i / Signal.Rate);
            samples[i] += Breath * chiff * air.Next(bore.Next(random.NextSigned()));
        }

        return samples.Fade(Attack, Release);
    }

    private void AddTone(double[] samples, double frequency, double velocity, double level, Random random)
    {
        var count = Math.Min(Harmonics.Length, (int)(Signal.HighestPartial / frequency));
        var vibratoRate = 5.2 + 0.4 * random.NextSigned();
        var phase = Math.Tau * random.NextDouble();
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var wave = Math.Sin(Math.Tau * vibratoRate * time) * Signal.Ramp((time - 0.12) / 0.35);
            var cents = Vibrato * wave - Scoop * (1 - Signal.Ramp(time / 0.06));
            phase += Math.Tau * frequency * (1 + cents * Cent) / Signal.Rate;

            var openness = (0.7 + 0.3 * velocity) * (0.6 + 0.4 * Signal.Ramp(time / (2 * Attack)));
            var swell = (1 + wave * Vibrato / 200) * (0.75 + 0.25 / (1 + 3 * time));
            samples[i] += level * swell * SumHarmonics(phase, count, openness);
        }
    }

    // Each harmonic's sine follows from the two below it, which saves a call per harmonic.
    private double SumHarmonics(double phase, int count, double openness)
    {
        var (sine, cosine) = Math.SinCos(phase);
        double sum = 0, below = 0, weight = 1;
        for (var harmonic = 0; harmonic < count; harmonic++)
        {
            sum += Harmonics[harmonic] * weight * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
            weight *= openness;
        }

        return sum;
    }
}
