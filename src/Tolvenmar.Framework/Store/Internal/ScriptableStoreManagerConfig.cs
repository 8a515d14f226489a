/*
 * Serves as both the store's catalogue and its service configuration: CreateInitializer passes
 * this object to the new StoreManager, whose Initialize runs later in the start-up.
 */
namespace Tolvenmar.Internal;

/// <summary>Builds the store from its catalogue.</summary>
internal sealed class ScriptableStoreManagerConfig(
    ScriptableStoreItemConfig[] items,
    SerializableItemBundle[]? defaultBalances = null,
    string dataKey = "store_manager") : ScriptableServiceConfig, IStoreManagerConfig
{
    /// <summary>
    /// SortItems replaces this array rather than reordering it, so a list already taken from Items
    /// keeps its old order.
    /// </summary>
    private ScriptableStoreItemConfig[] _items = items;

    public string DataKey => dataKey;

    public IReadOnlyList<IItemBundle> DefaultBalances => defaultBalances ?? [];

    public IReadOnlyList<IStoreItemConfig> Items => _items;

    public override Type Service => typeof(IStoreManager);

    /// <summary>
    /// CreateInitializer casts by position, analytics at 0 and data at 1, so both must change
    /// together.
    /// </summary>
    public override IReadOnlyList<Type> DependentServices => [typeof(IAnalyticsManager), typeof(IDataManager)];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        var manager = new StoreManager((IAnalyticsManager)services[0], (IDataManager)services[1], this);
        return new ServiceInitializer(manager, manager.Initialize);
    }

    /// <summary>Tidies the catalogue: orders it by id and drops repeated entries of the same asset.</summary>
    public void SortItems() => _items = [.. _items.Distinct().OrderBy(item => item.Id, StringComparer.Ordinal)];
}
