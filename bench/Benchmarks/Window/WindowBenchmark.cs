/*
 * Compares the game's window with the bare one, from both sides of a process boundary. In the
 * parent, Measure starts a child for each job through Probe, keeps the best figures of several
 * rounds and yields them as rows. In the child, Program calls RunProbe, which reads the same
 * arguments back and does the one job. The order in which Run writes the arguments must match the
 * indexes that RunProbe reads.
 */
using App;
using LevelProver;

namespace Benchmarks;

/// <summary>Sets the game's window beside the bare one. The two take turns, each in a process of its own.</summary>
internal static class WindowBenchmark
{
    private const int Launches = 7;
    private const int FrameRounds = 3;
    private const int BareFrames = 2000;

    private enum Job
    {
        BareLaunch,
        BareFrames,
        GameLaunch,
        GameFrames,
        GameMemory,
    }

    public static IEnumerable<Row> Measure(LevelEntry busiest, LevelEntry longest)
    {
        var (game, bare) = TakeTurns(Job.GameLaunch, Job.BareLaunch, Launches);
        yield return Row.Ratio("launch to first frame", game[Figure.Launch], bare[Figure.Launch], "ms", most: 2.5);

        (game, bare) = TakeTurns(Job.GameFrames, Job.BareFrames, FrameRounds);
        yield return Row.Ratio($"window frame, {busiest.Name}", game[Figure.Frame], bare[Figure.Frame], "ms", most: 3);
        yield return Row.Limit("window frame, slowest in 100", game[Figure.SlowFrame], "ms", Row.FrameTime);

        // This job runs once, so its figures are single readings and not the best of several
        // rounds.
        game = Run(Job.GameMemory);
        yield return Row.Limit("allocation, window, music stopped", game[Figure.Allocation], "B", Row.Allocation);
        yield return Row.Limit("allocation, window with music", game[Figure.AllocationWithMusic], "B", Row.Allocation);
        yield return Row.Limit("a garbage collection, with music", game[Figure.CollectorPause], "ms", Row.FrameTime);
        yield return Row.Limit($"restart in the window, {longest.Name}", game[Figure.Restart], "ms", 3 * Row.FrameTime);
        // Only the game's figures were replaced above, so the bare peak is still the lowest one
        // from the rounds of BareFrames.
        yield return Row.Ratio("peak memory", game[Figure.PeakMemory], bare[Figure.PeakMemory], "MB", most: 2);

        // A leaked level is two megabytes; these limits only leave room for the allocators' own noise.
        yield return Row.Limit($"heap growth, {GameProbe.Restarts} restarts", game[Figure.HeapGrowth], "MB", 0.5);
        yield return Row.Limit($"process growth, {GameProbe.Restarts} restarts", game[Figure.ResidentGrowth], "MB", 5);

        // The child sees the job at index 0, the busiest level's mode and path at 1 and 2, and the
        // longest level's at 3 and 4, once Program has taken off the switch.
        Dictionary<Figure, double> Run(Job job) =>
            Probe.Run($"{job}", $"{busiest.Mode}", busiest.MapPath, $"{longest.Mode}", longest.MapPath);

        (Dictionary<Figure, double>, Dictionary<Figure, double>) TakeTurns(Job game, Job bare, int count)
        {
            // The list makes the rounds run here, once. Left lazy, the two passes below would each
            // start all the processes again.
            var rounds = Enumerable.Range(0, count).Select(_ => (Game: Run(game), Bare: Run(bare))).ToList();
            // Each figure takes its own minimum: launches of 410, 395 and 402 give 395. Frame and
            // SlowFrame may thus come from different rounds.
            return (Best(rounds.Select(round => round.Game)), Best(rounds.Select(round => round.Bare)));
        }
    }

    /// <summary>Does the work of a process that <see cref="Measure"/> has started.</summary>
    public static void RunProbe(string[] arguments)
    {
        var (busiest, longest) = (LevelAt(1), LevelAt(3));
        // An unknown job name throws in the parse, and the parent sees the failed exit code. The
        // last arm serves GameMemory, so a new job needs an arm of its own before it.
        Action work = Enum.Parse<Job>(arguments[0]) switch
        {
            Job.BareLaunch => () => BareWindow.Measure(frameCount: 1),
            Job.BareFrames => () => BareWindow.Measure(BareFrames),
            Job.GameLaunch => GameProbe.MeasureLaunch,
            Job.GameFrames => () => GameProbe.MeasureFrames(busiest),
            _ => () => GameProbe.MeasureMemory(busiest, longest),
        };
        work();

        LevelEntry LevelAt(int i) => new(Enum.Parse<ILevelService.HardMode>(arguments[i]), arguments[i + 1]);
    }

    /// <summary>Software GL wants every core, so whatever else runs can only make a round slower.</summary>
    private static Dictionary<Figure, double> Best(IEnumerable<Dictionary<Figure, double>> rounds) => rounds
        .SelectMany(round => round)
        .GroupBy(figure => figure.Key, figure => figure.Value)
        .ToDictionary(values => values.Key, values => values.Min());
}
