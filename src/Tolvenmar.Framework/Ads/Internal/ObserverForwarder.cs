namespace Tolvenmar.Internal;

/// <summary>The base of a decorator whose observers live on the object that it wraps.</summary>
internal abstract class ObserverForwarder<T>(IObserverManager<T> inner) : IObserverManager<T>
{
    public int AddObserver(T observer) => inner.AddObserver(observer);

    public bool RemoveObserver(int id) => inner.RemoveObserver(id);

    public void DispatchEvent(Action<T> dispatcher) => inner.DispatchEvent(dispatcher);

    public void DispatchEvent<TState>(TState state, Action<T, TState> dispatcher) =>
        inner.DispatchEvent(state, dispatcher);
}
