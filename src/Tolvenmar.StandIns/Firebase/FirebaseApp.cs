using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>Whether the device has what Firebase needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Stands in for Firebase's availability check. Unless set otherwise, it says yes at once.</summary>
public sealed class FirebaseApp
{
    public static FirebaseApp Current => EngineRun.Current.Get<FirebaseApp>();

    public DependencyStatus Status { get; set; }

    /// <summary>The seconds of real time that a check takes.</summary>
    public float Latency { get; set; }

    /// <summary>When set, what a check throws in place of its answer.</summary>
    public Exception? Failure { get; set; }

    /// <summary>How many checks were asked for.</summary>
    public int CheckCount { get; private set; }

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        CheckCount++;
        if (Latency > 0)
        {
            await Delay.RealTime(Latency);
        }

        return Failure is null ? Status : throw Failure;
    }
}
