using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Keeps a pool for each type of component that it is asked for.</summary>
public sealed class ComponentPool : IComponentPool
{
    private readonly IComponentFactory _factory;
    private readonly IComponentDestroyer _destroyer;
    private readonly Dictionary<Type, StaticComponentPool> _pools;

    /// <param name="reservedCounts">How many instances of each type to make at once.</param>
    public ComponentPool(
        IComponentFactory factory, IComponentDestroyer destroyer, IReadOnlyDictionary<Type, int>? reservedCounts = null)
    {
        _factory = factory;
        _destroyer = destroyer;
        _pools = reservedCounts?.ToDictionary(
            reserve => reserve.Key,
            reserve => new StaticComponentPool(reserve.Key, factory, destroyer, reserve.Value)) ?? [];
    }

    public (Component Instance, Action Release) Create(Type type)
    {
        if (!_pools.TryGetValue(type, out var pool))
        {
            _pools[type] = pool = new StaticComponentPool(type, _factory, _destroyer, reservedCount: 0);
        }

        return pool.Create();
    }
}
