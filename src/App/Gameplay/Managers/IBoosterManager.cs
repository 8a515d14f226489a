using Tolvenmar;

namespace App;

public enum BoosterType
{
    Heart,
    Shield,
}

/// <summary>How many of each booster the player holds in a level.</summary>
public interface IBoosterManager : IObserverManager<BoosterObserver>
{
    int GetStackableBooster(BoosterType type);

    /// <summary>Stores a count and reports it, changed or not.</summary>
    void SetStackableBooster(BoosterType type, int count);

    /// <summary>Applies a booster that acts at once; none of the game's does.</summary>
    void ApplyBooster(BoosterType type);
}

/// <summary>The events of an <see cref="IBoosterManager"/>.</summary>
public sealed class BoosterObserver
{
    /// <summary>Not raised by the game's booster manager.</summary>
    public Action<BoosterType>? OnBoosterApplied { get; init; }

    public Action<BoosterType, int>? OnStackedBoosterChanged { get; init; }
}
