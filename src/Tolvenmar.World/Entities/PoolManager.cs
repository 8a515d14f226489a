namespace Tolvenmar;

/// <summary>Pools of entities by type.</summary>
public interface IPoolManager : IObjectPool<IEntity>;

/// <summary>Hands out the components of a <see cref="ComponentPool"/> as entities.</summary>
/// <param name="reservedCounts">How many instances of a type to make in advance.</param>
public sealed class PoolManager(
    IComponentFactory factory, IComponentDestroyer destroyer, IReadOnlyDictionary<Type, int>? reservedCounts)
    : IPoolManager
{
    private readonly ComponentPool _pool = new(factory, destroyer, reservedCounts);

    public PoolManager(IComponentFactory factory, IReadOnlyDictionary<Type, int>? reservedCounts = null)
        : this(factory, new NullComponentDestroyer(), reservedCounts)
    {
    }

    public (IEntity Instance, Action Release) Create(Type type)
    {
        var (instance, release) = _pool.Create(type);
        return ((IEntity)instance, release);
    }
}

/// <summary>Typed shorthands over <see cref="IPoolManager"/>.</summary>
public static class PoolManagerExtensions
{
    public static (T Instance, Action Release) Create<T>(this IPoolManager manager)
        where T : IEntity
    {
        var (instance, release) = manager.Create(typeof(T));
        return ((T)instance, release);
    }
}
