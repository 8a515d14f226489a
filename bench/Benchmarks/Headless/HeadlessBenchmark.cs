using System.Diagnostics;
using App;
using LevelProver;
using Tolvenmar.Engine;

namespace Benchmarks;

/// <summary>The figures that need no window. Game and floor take turns, so that both meet the same machine.</summary>
internal static class HeadlessBenchmark
{
    private const int Rounds = 9;
    private const int Stretch = 10;
    private const float Timeout = 600;

    public static IEnumerable<Row> Measure(LevelSurvey survey)
    {
        yield return MeasureFrame(survey.Busiest);
        yield return Row.Limit("allocation a frame, headless, worst level", survey.MostBytesPerFrame, "B", Row.Allocation);
        yield return MeasureDrawList(survey.Busiest);
    }

    /// <summary>Plays a level to its end.</summary>
    public static Flight Fly(this HeadlessHost host, LevelEntry level)
    {
        var flight = host.Await(Pilot.Fly(level), Timeout);
        return Scene.Find<LevelView>()!.PlayState == LevelView.State.Completing
            ? flight
            : throw new InvalidOperationException($"The stored run does not complete {level.Name}");
    }

    private static Row MeasureFrame(LevelEntry level)
    {
        var physics = new BarePhysics(level);
        using var host = new HeadlessHost();
        host.Await(Pilot.StartGame());
        var (game, floor) = TakeTurns(() => host.Fly(level).Frames.Average(), physics.MeasureStep);
        return Row.Ratio($"headless frame, {level.Name}", game * 1000, floor * 1000, "µs", most: 10);
    }

    private static Row MeasureDrawList(LevelEntry level)
    {
        using var stretched = new StretchedMap(level.MapPath, Stretch);
        var (game, floor) = TakeTurns(() => TimeDrawing(stretched.FullPath, level), () => TimeDrawing(level.MapPath, level));
        return Row.Ratio($"draw list, level {Stretch} times as long", game * 1000, floor * 1000, "µs", most: 1.2);
    }

    /// <summary>Gives the milliseconds that the camera takes in a usual frame of a level's run, played on a map.</summary>
    private static double TimeDrawing(string mapPath, LevelEntry level)
    {
        using var rig = new LevelRig(mapPath);
        var list = new DrawList();
        List<double> times = [];
        rig.Camera.IsEnabled = false;
        var hasCompleted = rig.Play(StoredRun.Load(level.MapPath), afterFrame: () =>
        {
            var start = Stopwatch.GetTimestamp();
            list.Clear();
            rig.Camera.Draw(list);
            times.Add(Samples.MillisecondsSince(start));
        });
        return hasCompleted ? times.Median() : throw new InvalidOperationException($"The run fails on {mapPath}");
    }

    private static (double Game, double Floor) TakeTurns(Func<double> game, Func<double> floor)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Game: game(), Floor: floor())).ToList();
        return (rounds.Select(round => round.Game).Median(), rounds.Select(round => round.Floor).Median());
    }
}
