namespace ScoreRenderer;

/// <summary>Holds peaks under a ceiling by turning the signal down just before each and up again after it.</summary>
internal static class Limiter
{
    private const double Attack = 0.004;
    private const double Release = 0.06;

    /// <summary>Limits in place, and gives the deepest reduction in decibels.</summary>
    public static double Apply(Stereo signal, double ceiling, bool loops)
    {
        var gains = new double[signal.Length];
        for (var i = 0; i < gains.Length; i++)
        {
            gains[i] = Math.Min(1, ceiling / signal.PeakAt(i));
        }

        Recover(gains, Release, loops);
        Array.Reverse(gains);
        Recover(gains, Attack, loops);
        Array.Reverse(gains);
        signal.Scale(i => gains[i]);
        return 20 * Math.Log10(1 / gains.Min());
    }

    // A loop is walked twice, so that a reduction carries across its seam.
    private static void Recover(double[] gains, double seconds, bool loops)
    {
        var gain = 1.0;
        for (var i = 0; i < gains.Length * (loops ? 2 : 1); i++)
        {
            ref var limit = ref gains[i % gains.Length];
            gain = limit = Math.Min(limit, double.Lerp(gain, 1, 1 / (seconds * Signal.Rate)));
        }
    }
}
