using System.Globalization;
using App;
using LevelProver;

namespace Benchmarks;

/// <summary>Sets the game's window beside the bare one.</summary>
internal static class WindowBenchmark
{
    private const int Launches = 7;
    private const string BareFrames = "3000";

    public static IEnumerable<Row> Measure(LevelEntry busiest, LevelEntry longest)
    {
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (Game: Probe.Run("launch")[Figure.Launch], Bare: Probe.Run("bare", "1")[Figure.Launch]))
            .ToList();
        yield return Row.Ratio(
            "launch to first frame", launches.Select(pair => pair.Game).Median(),
            launches.Select(pair => pair.Bare).Median(), "ms", most: 2.5);

        var bare = Probe.Run("bare", BareFrames);
        var game = Probe.Run("play", $"{busiest.Mode}", busiest.MapPath, $"{longest.Mode}", longest.MapPath);
        yield return Row.Ratio($"window frame, {busiest.Name}", game[Figure.Frame], bare[Figure.Frame], "ms", most: 3);
        yield return Row.Limit("window frame, slowest in 100", game[Figure.SlowFrame], "ms", Row.FrameTime);
        yield return Row.Limit("allocation a frame, window with music", game[Figure.Allocation], "B", Row.Allocation);
        yield return Row.Limit($"restart in the window, {longest.Name}", game[Figure.Restart], "ms", 3 * Row.FrameTime);
        yield return Row.Ratio("peak memory", game[Figure.PeakMemory], bare[Figure.PeakMemory], "MB", most: 2);

        // One leaked level is several megabytes; these limits only leave room for the allocators' own noise.
        yield return Row.Limit($"heap growth, {GameProbe.Restarts} restarts", game[Figure.HeapGrowth], "MB", 0.5);
        yield return Row.Limit($"process growth, {GameProbe.Restarts} restarts", game[Figure.ResidentGrowth], "MB", 5);
    }

    /// <summary>Does the work of a process that <see cref="Probe.Run"/> has started.</summary>
    public static void RunProbe(string[] arguments)
    {
        switch (arguments)
        {
            case ["bare", var frames]:
                BareWindow.Measure(int.Parse(frames, CultureInfo.InvariantCulture));
                break;
            case ["launch"]:
                GameProbe.MeasureLaunch();
                break;
            case ["play", var busiestMode, var busiest, var longestMode, var longest]:
                GameProbe.MeasurePlay(Level(busiestMode, busiest), Level(longestMode, longest));
                break;
            default:
                throw new ArgumentException("There is no such probe", nameof(arguments));
        }

        static LevelEntry Level(string mode, string map) => new(Enum.Parse<ILevelService.HardMode>(mode), map);
    }
}
