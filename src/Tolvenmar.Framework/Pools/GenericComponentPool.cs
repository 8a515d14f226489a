using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A pool of components that are all a <typeparamref name="T"/>, with a reserve of that class.</summary>
public sealed class GenericComponentPool<T>(IComponentFactory factory, IComponentDestroyer destroyer, int reservedCount)
    : IObjectPool<T>
    where T : Component
{
    private readonly ComponentPool _pool =
        new(factory, destroyer, new Dictionary<Type, int> { [typeof(T)] = reservedCount });

    public GenericComponentPool(IComponentFactory factory, int reservedCount)
        : this(factory, new NullComponentDestroyer(), reservedCount)
    {
    }

    public (T Instance, Action Release) Create(Type type)
    {
        var (instance, release) = _pool.Create(type);
        return ((T)instance, release);
    }
}
