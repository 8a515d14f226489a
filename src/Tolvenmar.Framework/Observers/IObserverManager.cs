namespace Tolvenmar;

/// <summary>An event source. An observer is a small record of optional callbacks.</summary>
public interface IObserverManager<T>
{
    /// <summary>Registers the observer and gives the id that removes it. Ids are never reused.</summary>
    int AddObserver(T observer);

    /// <summary>Removes a registration, and tells whether there was one.</summary>
    bool RemoveObserver(int id);

    /// <summary>Calls <paramref name="dispatcher"/> with each observer registered when the dispatch begins.</summary>
    void DispatchEvent(Action<T> dispatcher);

    /// <summary>Dispatches with the event's arguments in <paramref name="state"/>, so no closure is needed.</summary>
    /// <example><c>DispatchEvent(entity, static (observer, entity) => observer.OnAdded?.Invoke(entity));</c></example>
    void DispatchEvent<TState>(TState state, Action<T, TState> dispatcher);
}
