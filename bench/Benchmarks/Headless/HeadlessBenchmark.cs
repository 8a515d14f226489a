using System.Diagnostics;
using LevelProver;
using Tolvenmar.Engine;

namespace Benchmarks;

/// <summary>The figures that need no window. Game and floor take turns, so that both meet the same machine.</summary>
internal static class HeadlessBenchmark
{
    private const int Rounds = 15;
    private const int Stretch = 10;
    private const float Timeout = 600;

    public static IEnumerable<Row> Measure(LevelSurvey survey)
    {
        yield return MeasureFrame(survey.Busiest);
        yield return Row.Limit("allocation, headless, worst level", survey.MostBytesPerFrame, "B", Row.Allocation);
        yield return MeasureDrawList($"draw list, level {Stretch} times as long", survey.Busiest, draws: 1);
        yield return MeasureDrawList("the same, with warm caches", survey.Busiest, draws: 2);
    }

    /// <summary>Plays a level to its end.</summary>
    public static Flight Fly(this HeadlessHost host, LevelEntry level) => host.Await(Pilot.Fly(level), Timeout);

    private static Row MeasureFrame(LevelEntry level)
    {
        var physics = new BarePhysics(level);
        using var host = new HeadlessHost();
        host.Await(Pilot.StartGame());
        var (game, floor) = TakeTurns(() => host.Fly(level).Frames, physics.TimeSteps);
        return Row.Ratio($"headless frame, {level.Name}", game, floor, "µs", most: 10);
    }

    private static Row MeasureDrawList(string what, LevelEntry level, int draws)
    {
        using var stretched = new StretchedMap(level.MapPath, Stretch);
        var (game, floor) = TakeTurns(
            () => TimeDrawing(stretched.FullPath, level, draws), () => TimeDrawing(level.MapPath, level, draws));
        return Row.Ratio(what, game, floor, "µs", most: 1.2);
    }

    /// <summary>Plays a level's run on a map, and gives the camera's milliseconds in each frame.</summary>
    /// <param name="draws">How often each frame is drawn; the last time counts.</param>
    private static List<double> TimeDrawing(string mapPath, LevelEntry level, int draws)
    {
        using var rig = new LevelRig(mapPath);
        var list = new DrawList();
        List<double> times = [];
        rig.Camera.IsEnabled = false;
        var hasCompleted = rig.Play(StoredRun.Load(level.MapPath), afterFrame: () =>
        {
            var start = 0L;
            for (var i = 0; i < draws; i++)
            {
                start = Stopwatch.GetTimestamp();
                list.Clear();
                rig.Camera.Draw(list);
            }

            times.Add(Samples.MillisecondsSince(start));
        });
        return hasCompleted ? times : throw new InvalidOperationException($"The run fails on {mapPath}");
    }

    /// <summary>Gives the microseconds of an average frame of each.</summary>
    private static (double Game, double Floor) TakeTurns(Func<List<double>> game, Func<List<double>> floor)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Game: game(), Floor: floor())).ToList();
        return (Average(rounds.ConvertAll(round => round.Game)), Average(rounds.ConvertAll(round => round.Floor)));

        // Every round plays the same frames, so a frame's median leaves out only what else the computer was doing.
        static double Average(List<List<double>> rounds) => 1000 * Enumerable
            .Range(0, rounds.Min(frames => frames.Count))
            .Average(i => rounds.Select(frames => frames[i]).Median());
    }
}
