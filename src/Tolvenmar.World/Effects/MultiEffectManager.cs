/*
 * Asks its managers in the order given, while stopping and disposing reach all of them. One shared
 * relay observer, added to each manager, passes an effect's beginning on to this object's own
 * observers.
 */
namespace Tolvenmar;

/// <summary>Several effect managers behind one; of their events it relays only the beginnings.</summary>
public sealed class MultiEffectManager : ObserverManager<EffectManagerObserver>, IEffectManager
{
    private readonly IEffectManager[] _managers;
    private readonly ObserverHandle _handle = new();

    public MultiEffectManager(params IEffectManager[] managers)
    {
        _managers = managers;
        var relay = new EffectManagerObserver
        {
            OnItemBegin = item => DispatchEvent(item, static (observer, item) => observer.OnItemBegin?.Invoke(item)),
        };
        foreach (var manager in managers)
        {
            _handle.AddObserver(manager, relay);
        }
    }

    /// <summary>
    /// When two managers know the same id, the earlier one's effect hides the later one's.
    /// </summary>
    public IEffectItem? GetItem(string id)
    {
        foreach (var manager in _managers)
        {
            if (manager.GetItem(id) is { } item)
            {
                return item;
            }
        }

        return null;
    }

    public void StopAll() => Array.ForEach(_managers, static manager => manager.StopAll());

    /// <summary>
    /// Disposes the managers it was given too, so they must not be needed elsewhere afterwards.
    /// </summary>
    public void Dispose()
    {
        Array.ForEach(_managers, static manager => manager.Dispose());
        _handle.Dispose();
    }
}
