using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>
/// Keeps observers and dispatches to them without allocating. They are called in the order they were added, except
/// that a new observer takes the place of the one removed last.
/// </summary>
public class ObserverManager<T> : IObserverManager<T>
{
    private readonly SlotTable<T> _observers = new();

    // The audiences of the dispatches under way, one after the other: a callback may start a dispatch of its own.
    private readonly List<T> _audiences = [];
    private int _counter;

    public int AddObserver(T observer)
    {
        var id = _counter++;
        _observers.Add(id, observer);
        return id;
    }

    public bool RemoveObserver(int id) => _observers.Remove(id);

    public void DispatchEvent(Action<T> dispatcher) =>
        DispatchEvent(dispatcher, static (observer, dispatcher) => dispatcher(observer));

    public void DispatchEvent<TState>(TState state, Action<T, TState> dispatcher)
    {
        var start = _audiences.Count;
        var count = _observers.Count;
        foreach (var observer in _observers)
        {
            _audiences.Add(observer);
        }

        try
        {
            for (var i = start; i < start + count; i++)
            {
                dispatcher(_audiences[i], state);
            }
        }
        finally
        {
            _audiences.RemoveRange(start, count);
        }
    }
}
