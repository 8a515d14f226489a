namespace Tolvenmar;

/// <summary>A subscriber's registrations, removed together when it goes away. It can be used again after.</summary>
public sealed class ObserverHandle : IDisposable
{
    private readonly List<Action> _rollbacks = [];

    /// <summary>Registers <paramref name="observer"/> until this handle is disposed, and gives the handle.</summary>
    public ObserverHandle AddObserver<T>(IObserverManager<T> manager, T observer)
    {
        var id = manager.AddObserver(observer);
        _rollbacks.Add(() => manager.RemoveObserver(id));
        return this;
    }

    /// <summary>Removes the registrations in the order they were added.</summary>
    public void Dispose()
    {
        foreach (var rollback in _rollbacks)
        {
            rollback();
        }

        _rollbacks.Clear();
    }
}
