namespace Tolvenmar;

/// <summary>Timed, stackable effects by id; disposing cancels their timers without ending them.</summary>
[Service(typeof(IEffectManager))]
public interface IEffectManager : IObserverManager<EffectManagerObserver>, IDisposable
{
    /// <summary>Gives the effect of this id, if one is configured.</summary>
    IEffectItem? GetItem(string id);

    /// <summary>Removes every stack of every effect.</summary>
    void StopAll();
}

/// <summary>The events of an <see cref="IEffectManager"/>, raised once per stack.</summary>
public sealed class EffectManagerObserver
{
    /// <summary>Takes the effect, its count, which includes the stack that came or went, and +1 or -1.</summary>
    public Action<IEffectItem, int, int>? OnItemCountChanged { get; init; }

    public Action<IEffectItem>? OnItemBegin { get; init; }

    public Action<IEffectItem>? OnItemEnd { get; init; }
}
