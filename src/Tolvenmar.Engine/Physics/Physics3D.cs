namespace Tolvenmar.Engine;

/// <summary>The clock of the run's 3D physics; the engine has no 3D bodies for it to move.</summary>
public static class Physics3D
{
    /// <summary>The seconds simulated in this run.</summary>
    public static double SimulatedTime => EngineRun.Current.Get<Clock>().Seconds;

    /// <summary>Advances the simulation by <paramref name="delta"/> seconds.</summary>
    public static void Step(float delta)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(delta);
        EngineRun.Current.Get<Clock>().Seconds += delta;
    }

    private sealed class Clock
    {
        public double Seconds { get; set; }
    }
}
