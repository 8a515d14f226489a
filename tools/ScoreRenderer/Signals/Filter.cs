/*
 * Filters a signal one sample at a time; the factory methods differ only in how they weight the
 * three outputs. Each instance remembers its past input, so every channel needs its own, fed in
 * order.
 */
namespace ScoreRenderer;

/// <summary>A two-pole state-variable filter, which mixes its low, band and high outputs.</summary>
internal sealed class Filter(double frequency, double q, double lowGain, double bandGain, double highGain)
{
    private const double FlatQ = 0.7071;

    /// <summary>
    /// The cap keeps the tangent's argument below a quarter turn, which it would reach at half the
    /// sample rate.
    /// </summary>
    private readonly double _g = Math.Tan(Math.PI * Math.Min(frequency, Signal.HighestPartial) / Signal.Rate);
    private double _bandState;
    private double _lowState;

    public static Filter LowPass(double frequency, double q = FlatQ) => new(frequency, q, 1, 0, 0);

    public static Filter BandPass(double frequency, double q) => new(frequency, q, 0, 1, 0);

    public static Filter HighPass(double frequency, double q = FlatQ) => new(frequency, q, 0, 0, 1);

    public static Filter HighShelf(double frequency, double decibels) =>
        new(frequency, FlatQ, 1, Signal.Gain(decibels / 2), Signal.Gain(decibels));

    public double Next(double input)
    {
        // Solved first, since band and low both depend on it; the states may change only after
        // both are known.
        var high = (input - (1 / q + _g) * _bandState - _lowState) / (1 + _g * (1 / q + _g));
        var band = _g * high + _bandState;
        var low = _g * band + _lowState;
        _bandState = _g * high + band;
        _lowState = _g * band + low;
        return lowGain * low + bandGain * band / q + highGain * high;
    }
}
