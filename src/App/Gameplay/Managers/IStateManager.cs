using Tolvenmar;

namespace App;

/// <summary>The outcome of an attempt: of failing and completing, only the first counts.</summary>
[Service(typeof(IStateManager))]
public interface IStateManager : IObserverManager<StateObserver>
{
    /// <summary>Opens a new attempt.</summary>
    void ResetState();

    void Complete();

    /// <summary>Kills the character and ends the attempt.</summary>
    void Fail(StateObserver.FailReason reason);

    /// <summary>Reopens an ended attempt at the last check point passed.</summary>
    void Revive();
}

/// <summary>The events of an <see cref="IStateManager"/>.</summary>
public sealed class StateObserver
{
    public enum FailReason
    {
        Timeout,
        Killed,
        Fall,
    }

    public Action? CoinCollected { get; init; }

    public Action? Completed { get; init; }

    public Action<FailReason>? Failed { get; init; }

    /// <summary>Not raised by the game's state manager.</summary>
    public Action? Revived { get; init; }
}
