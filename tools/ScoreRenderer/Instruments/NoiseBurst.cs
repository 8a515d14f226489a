namespace ScoreRenderer;

/// <summary>A band of noise that swells and dies away, whatever the note: shakers, cymbals and beaters.</summary>
internal sealed record NoiseBurst(double Center, double Q, double Attack, double Decay) : IInstrument
{
    public double[] Play(double frequency, double seconds, double velocity, Random random)
    {
        var band = Filter.BandPass(Center * (0.8 + 0.2 * velocity), Q);
        var air = Filter.LowPass(Math.Min(Center * 2.5, 11000));
        var samples = new double[Signal.Samples(Attack + Decay)];
        for (var i = 0; i < samples.Length; i++)
        {
            var sincePeak = Math.Max(0, (double)i / Signal.Rate - Attack);
            samples[i] = air.Next(band.Next(random.NextSigned())) * Signal.Decay(sincePeak, Decay);
        }

        return samples.Fade(Attack, Decay / 4);
    }
}
