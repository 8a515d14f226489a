namespace ScoreRenderer;

/// <summary>Measures loudness in LUFS, weighted and gated after ITU-R BS.1770.</summary>
internal static class Loudness
{
    private const double Hop = 0.025;

    /// <summary>The loudness of the stretches in which the signal sounds.</summary>
    public static double Integrated(Stereo signal)
    {
        var blocks = BlockPowers(signal, 0.4);
        var gate = blocks.Average() / 10;
        return ToLufs(blocks.Where(power => power >= gate).Average());
    }

    /// <summary>The loudness of the loudest tenth of a second, which is how a short effect is heard.</summary>
    public static double Highest(Stereo signal) => ToLufs(BlockPowers(signal, 0.1).Max());

    private static double ToLufs(double power) => 10 * Math.Log10(power + 1e-20) - 0.691;

    private static double[] BlockPowers(Stereo signal, double seconds)
    {
        var hop = Signal.Samples(Hop);
        var energies = new double[signal.Length / hop + 1];
        foreach (var channel in new[] { signal.Left, signal.Right })
        {
            var head = Filter.HighShelf(1682, 4);
            var rumble = Filter.HighPass(38, 0.5);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = rumble.Next(head.Next(channel[i]));
                energies[i / hop] += weighted * weighted;
            }
        }

        var hops = (int)Math.Round(seconds / Hop);
        return [.. energies.Select((_, first) => energies.Skip(first).Take(hops).Sum() / (hops * hop))];
    }
}
