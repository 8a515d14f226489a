namespace App;

/// <summary>The events of a <see cref="LevelView"/>.</summary>
public sealed class LevelObserver
{
    public Action? CoinCollected { get; init; }

    /// <summary>Raised once the completion has played out.</summary>
    public Action? LevelCompleted { get; init; }

    /// <summary>Raised once the death has played out, always with the reason "killed".</summary>
    public Action<StateObserver.FailReason>? LevelFailed { get; init; }
}
