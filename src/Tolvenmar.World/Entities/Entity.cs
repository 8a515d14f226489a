/*
 * Tracks one life of a reusable object, from Begin to End. Kill does not end the life itself: it
 * calls the destroyer handed to Begin, and in EntityManager that delists the entity, calls End and
 * returns it to the pool.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The base of a world's objects. Its observers outlast a life, so they are added once, at creation.</summary>
public class Entity : Component, IEntity
{
    private readonly ObserverManager<EntityObserver> _observerManager = new();
    private IServiceLocator? _serviceLocator;
    private Action? _destroyer;
    private bool _isActive;
    private bool _isDestroying;

    public IServiceLocator ServiceLocator
    {
        get
        {
            // Throws outside a life, since End clears the field.
            ArgumentNullException.ThrowIfNull(_serviceLocator, nameof(ServiceLocator));
            return _serviceLocator;
        }
    }

    /// <summary>
    /// Turns false as soon as Kill starts, while the service locator stays usable until End has
    /// told its observers.
    /// </summary>
    public bool IsAlive => _isActive && !_isDestroying;

    public object? GetEntityComponent(Type type) => SceneObject.Find(type);

    public void Begin(IServiceLocator serviceLocator, Action destroyer)
    {
        _serviceLocator = serviceLocator;
        _destroyer = destroyer;
        _isActive = true;
        _isDestroying = false;
        DispatchEvent(static observer => observer.OnBegin?.Invoke());
    }

    /// <summary>
    /// Observers are told before the fields are cleared, so they can still reach the services.
    /// </summary>
    public void End()
    {
        DispatchEvent(static observer => observer.OnEnd?.Invoke());
        _isActive = false;
        _isDestroying = false;
        _serviceLocator = null;
        _destroyer = null;
    }

    /// <summary>
    /// Gives true only to the call that starts the removal; a nested call, or one outside a life,
    /// gets false.
    /// </summary>
    public bool Kill()
    {
        if (_isDestroying || _destroyer is null)
        {
            return false;
        }

        // Set first: an observer may call Kill again while the removal runs.
        _isDestroying = true;
        _destroyer();
        return true;
    }

    public int AddObserver(EntityObserver observer) => _observerManager.AddObserver(observer);

    public virtual bool RemoveObserver(int id) => _observerManager.RemoveObserver(id);

    public void DispatchEvent(Action<EntityObserver> dispatcher) => _observerManager.DispatchEvent(dispatcher);

    public void DispatchEvent<TState>(TState state, Action<EntityObserver, TState> dispatcher) =>
        _observerManager.DispatchEvent(state, dispatcher);
}
