/*
 * Turns elapsed time into steps, and in each step runs the activities in the order they were
 * added. Entities come from a pool; CreateEntity begins their life and hands them a destroyer that
 * leads back to Remove. The lazy array stands between those two and the live lists: it is locked
 * while an activity runs, so the lists change only between activities and can be walked by index
 * meanwhile.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Keeps pooled entities in a live list per type, and runs its activities in order once per step.</summary>
public sealed class EntityManager : ObserverManager<EntityManagerObserver>, IEntityManager
{
    private readonly ITypeTreeCache _treeCache =
        new TypeTreeCache<Entity>(inclusive: true, [typeof(IEntity), typeof(IEntityComponent)]);

    private readonly ITypeListCache _listCache = new TypeListCache();
    private readonly List<IActivity> _activities = [];
    private readonly IServiceLocator _serviceLocator;
    private readonly IPoolManager _poolManager;
    private readonly float _maxTimeStep;
    private readonly float _minTimeStep;
    private readonly List<Type> _cachedComponents;
    private readonly ILazyArray<IEntity, object?> _entityArray;
    private float _accumulatedTime;

    /// <param name="minTimeStep">Seconds below which a remainder waits for the next update.</param>
    /// <param name="cachedComponents">The types that get live lists besides <see cref="UpdateComponent"/>.</param>
    public EntityManager(
        IServiceLocator serviceLocator,
        IPoolManager poolManager,
        float maxTimeStep,
        float minTimeStep,
        IEnumerable<Type> cachedComponents)
    {
        // A step of zero or less would keep the loop in ProcessUpdate from ending.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxTimeStep);
        _serviceLocator = serviceLocator;
        _poolManager = poolManager;
        _maxTimeStep = maxTimeStep;
        _minTimeStep = minTimeStep;
        // Union also drops repeated types, which would otherwise list a component twice.
        _cachedComponents = [.. cachedComponents.Union([typeof(UpdateComponent)])];
        _entityArray = new LazyArray<IEntity, object?>((entity, _) => Register(entity), Unregister);
    }

    public IReadOnlyList<IEntity> Entities => _listCache.GetItems<IEntity>();

    /// <summary>The time handed to <see cref="ProcessUpdate"/> that is too short for a step and waits for more.</summary>
    public float PendingTime => _accumulatedTime;

    public IReadOnlyList<T> FindEntities<T>()
        where T : class => _listCache.GetItems<T>();

    /// <summary>
    /// A cached type gives the live list, which a caller may keep. Any other type gives a snapshot
    /// from a scan of all entities, which does not follow later changes.
    /// </summary>
    public IReadOnlyList<T> FindComponents<T>()
        where T : class
    {
        if (_cachedComponents.Contains(typeof(T)))
        {
            return _listCache.GetItems<T>();
        }

        Log.Warning($"Type {typeof(T)} is not cached");
        return [.. Entities.Select(static entity => entity.GetEntityComponent<T>()).OfType<T>()];
    }

    public IEntity CreateEntity(Type type, Action<IEntity>? initializer = null)
    {
        var (entity, release) = _poolManager.Create(type);
        _entityArray.Add(entity, null);
        // Runs before Begin, so the initializer can set the entity up for OnBegin but cannot use
        // its ServiceLocator yet.
        initializer?.Invoke(entity);
        entity.Begin(_serviceLocator, () => Remove(entity, release));
        DispatchEvent(entity, static (observer, entity) => observer.OnEntityAdded?.Invoke(entity));
        return entity;
    }

    /// <summary>
    /// Must not be called from within an activity, because changing the list during its foreach
    /// throws.
    /// </summary>
    public void AddActivity(IActivity activity) => _activities.Add(activity);

    public void ProcessUpdate(float delta)
    {
        _accumulatedTime += delta;
        // With a maximum of 0.25 and a minimum of 0.125, a delta of 0.6875 gives two steps of 0.25
        // and one of 0.1875; a delta of 0.5625 gives two steps and leaves 0.0625 pending.
        while (_accumulatedTime >= _maxTimeStep)
        {
            _accumulatedTime -= _maxTimeStep;
            ProcessUpdateInternal(_maxTimeStep);
        }

        if (_accumulatedTime >= _minTimeStep)
        {
            // Spent first, so that the time of a step that fails is not stepped again.
            var remainder = _accumulatedTime;
            _accumulatedTime = 0;
            ProcessUpdateInternal(remainder);
        }
    }

    private void ProcessUpdateInternal(float delta)
    {
        foreach (var activity in _activities)
        {
            _entityArray.Lock();
            try
            {
                activity.ProcessUpdate(delta);
            }
            finally
            {
                // Done even when the activity throws, so that the array does not stay locked; the
                // next activity then sees the entities added and removed by this one.
                _entityArray.Unlock();
                _entityArray.Process();
            }
        }
    }

    /// <summary>
    /// Observers hear of the removal while the entity still has its services. End comes before
    /// release, so that the pool gets back an entity whose life is over.
    /// </summary>
    private void Remove(IEntity entity, Action release)
    {
        _entityArray.Remove(entity);
        DispatchEvent(entity, static (observer, entity) => observer.OnEntityRemoved?.Invoke(entity));
        entity.End();
        release();
    }

    private void Register(IEntity entity)
    {
        var tree = _treeCache.GetTree(entity.GetType());
        for (var i = 0; i < tree.Count; i++)
        {
            _listCache.AddItem(tree[i], entity);
        }

        foreach (var type in _cachedComponents)
        {
            if (entity.GetEntityComponent(type) is { } component)
            {
                _listCache.AddItem(type, component);
            }
        }
    }

    /// <summary>
    /// Looks the components up afresh, so a cached component must stay on its object while the
    /// entity is listed; one taken off earlier would remain in its list.
    /// </summary>
    private void Unregister(IEntity entity)
    {
        foreach (var type in _cachedComponents)
        {
            if (entity.GetEntityComponent(type) is { } component)
            {
                _listCache.RemoveItem(type, component);
            }
        }

        var tree = _treeCache.GetTree(entity.GetType());
        for (var i = 0; i < tree.Count; i++)
        {
            _listCache.RemoveItem(tree[i], entity);
        }
    }
}
