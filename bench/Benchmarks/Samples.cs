/*
 * Turns stopwatch ticks into milliseconds and picks percentiles by rank from sorted samples.
 */
using System.Diagnostics;

namespace Benchmarks;

/// <summary>Takes and sums up measurements.</summary>
internal static class Samples
{
    public static double MillisecondsSince(long timestamp) =>
        (Stopwatch.GetTimestamp() - timestamp) * 1000.0 / Stopwatch.Frequency;

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // The index rounds down, with no interpolation: the median of 4 samples is at 3 * 50 / 100
        // = 1, the second smallest. An empty list throws here.
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
