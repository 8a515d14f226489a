using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Counts the flows that have taken the whole screen from the game.</summary>
internal static class BackgroundManager
{
    /// <summary>The number of full-screen flows in progress; while there is one, no ad is shown.</summary>
    public static int LockCounter
    {
        get => EngineRun.Current.Get<Counter>().Value;
        set => EngineRun.Current.Get<Counter>().Value = value;
    }

    private sealed class Counter
    {
        public int Value { get; set; }
    }
}
