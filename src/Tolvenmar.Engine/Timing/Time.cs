namespace Tolvenmar.Engine;

/// <summary>The clocks of the current run, in seconds; both stand still while the application is paused.</summary>
public static class Time
{
    /// <summary>The most that one frame counts for, so that a stall never throws the game forward.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>The game time that this frame stands for.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The real time since the frame before, neither capped nor scaled.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>The game time since the run began.</summary>
    public static double Now => Clock.Now;

    /// <summary>The real time since the run began.</summary>
    public static double RealNow => Clock.RealNow;

    /// <summary>The number of the current frame, from 1.</summary>
    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs, from the next frame on; 0 holds the game still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            Clock.Scale = value;
        }
    }

    private static Clock Clock => EngineRun.Current.Clock;
}
