using App;
using LevelProver;
using Tolvenmar.Engine;

namespace Benchmarks;

/// <summary>Plays every level once, which finds the ones to measure and warms the code up.</summary>
internal sealed class LevelSurvey
{
    public LevelSurvey(IEnumerable<LevelEntry> levels)
    {
        using var host = new HeadlessHost();
        host.Await(Pilot.StartGame());
        var flights = levels.Select(level => (Level: level, Flight: host.Fly(level), Width: MapWidth())).ToList();
        Busiest = flights.MaxBy(entry => entry.Flight.QuadsPerFrame).Level;
        Longest = flights.MaxBy(entry => entry.Width).Level;
        MostBytesPerFrame = flights.Max(entry => entry.Flight.BytesPerFrame);

        static int MapWidth() => Scene.Find<LevelView>()!.MapManager.Width;
    }

    /// <summary>The level that draws the most in an average frame.</summary>
    public LevelEntry Busiest { get; }

    public LevelEntry Longest { get; }

    public double MostBytesPerFrame { get; }
}
