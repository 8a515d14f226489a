/*
 * Runs scripts against the real desktop game and reports what they measure through Probe. Each
 * public method hands an asynchronous script to Host, which sets up the engine and window over a
 * temporary save folder. The script runs up to its first wait before the window's loop starts;
 * from then on the loop carries it forward, and its end closes the window. The scripts lean on
 * Pilot to reach the menu, open levels and play them.
 */
using System.Diagnostics;
using App.Desktop;
using LevelProver;
using Tolvenmar.Engine;

namespace Benchmarks;

/// <summary>The game in its own window, played by a script from a new save.</summary>
internal static class GameProbe
{
    public const int Restarts = 200;

    private const int SettlingRestarts = 20;
    private const int NoCap = 10_000;
    private const float PacedSeconds = 20;

    public static void MeasureLaunch() => Host(async () =>
    {
        App.Game.Start();

        // The second frame begins once the first is on the screen.
        await Delay.NextFrame();
        await Delay.NextFrame();
        Probe.ReportLaunch();
    });

    public static void MeasureFrames(LevelEntry level) => Host(async () =>
    {
        await Pilot.StartGame();
        // Raised only after the menu is reached, so that the frames of the flight show the work
        // done and not the wait for a cap.
        Application.FrameRateCap = NoCap;
        var frames = (await Pilot.Fly(level)).Frames;
        Probe.Report(Figure.Frame, frames.Median());
        Probe.Report(Figure.SlowFrame, frames.Percentile(99));
    });

    public static void MeasureMemory(LevelEntry busiest, LevelEntry longest) => Host(async () =>
    {
        await Pilot.StartGame();

        // At the game's own pace, since the music is decoded by the second and not by the frame.
        var (paused, collections) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        Probe.Report(Figure.AllocationWithMusic, (await Pilot.Fly(busiest, PacedSeconds)).BytesPerFrame);
        (paused, collections) = (GC.GetTotalPauseDuration() - paused, GC.CollectionCount(0) - collections);
        // Both figures are now differences over the flight with music alone. Six milliseconds of
        // pauses in 3 collections give 2, and the maximum avoids a division by zero when nothing
        // was collected.
        Probe.Report(Figure.CollectorPause, paused.TotalMilliseconds / Math.Max(1, collections));
        Probe.Report(Figure.Allocation, (await Pilot.Fly(busiest, PacedSeconds, hasMusic: false)).BytesPerFrame);

        await MeasureRestarts(longest);
        // The peak covers the whole life of the process, so it is read last, with the flights and
        // the restarts included.
        Probe.Report(Figure.PeakMemory, Probe.PeakMegabytes);
    });

    private static async Task MeasureRestarts(LevelEntry level)
    {
        // These restarts come before the first weighing, so memory that is taken once and then
        // kept does not count as growth.
        await Restart(level, SettlingRestarts);
        var before = WeighMemory();
        Probe.Report(Figure.Restart, (await Restart(level, Restarts)).Median());
        var after = WeighMemory();
        Probe.Report(Figure.HeapGrowth, after.Heap - before.Heap);
        Probe.Report(Figure.ResidentGrowth, after.Resident - before.Resident);
    }

    /// <summary>Gives the longest frame of each restart: the one that builds the level and paints it.</summary>
    private static async Task<double[]> Restart(LevelEntry level, int times)
    {
        var longest = new double[times];
        for (var i = 0; i < times; i++)
        {
            var opening = Pilot.Open(level);
            while (!opening.IsCompleted)
            {
                var start = Stopwatch.GetTimestamp();
                await Delay.NextFrame();
                // Frames of 2, 30 and 3 milliseconds leave 30 for this restart.
                longest[i] = Math.Max(longest[i], Samples.MillisecondsSince(start));
            }

            // The task is already complete; awaiting it rethrows a failure that the loop would
            // otherwise swallow.
            await opening;
        }

        return longest;
    }

    private static (double Heap, double Resident) WeighMemory()
    {
        // Garbage has to go first, or the difference of two weighings would show when the
        // collector last ran. The aggressive mode also gives freed memory back to the system,
        // which the working set needs.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (GC.GetTotalMemory(forceFullCollection: true) / Probe.Megabyte, Environment.WorkingSet / Probe.Megabyte);
    }

    /// <summary>Opens the window as the executable does, and closes it when the script ends.</summary>
    private static void Host(Func<Task> script)
    {
        var saves = Directory.CreateTempSubdirectory("tumblelight-");
        try
        {
            using var signals = new QuitSignals();
            var host = new DesktopHost { DataFolder = saves.FullName };
            using var run = new EngineRun(host);
            VideoSystem.Start();
            using var window = new GameWindow(host, run, signals);
            var playing = script();
            // This fires on failure as well as success, so a script that throws still ends the
            // loop below.
            playing.GetAwaiter().OnCompleted(window.Exit);
            window.Run();
            // The window can also close before the script is done; the task then has no exception,
            // and the run's own failure is passed on. Throwing keeps the child's exit code from
            // being zero, which the parent checks.
            if (!playing.IsCompletedSuccessfully)
            {
                throw new InvalidOperationException("The script did not end", playing.Exception ?? run.Failure);
            }
        }
        finally
        {
            // The window, run and host setup were disposed on leaving the try block, so the folder
            // goes only after them.
            saves.Delete(recursive: true);
        }
    }
}
