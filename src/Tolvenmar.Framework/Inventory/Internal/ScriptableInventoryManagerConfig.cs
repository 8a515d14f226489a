/*
 * Describes the inventory as a service: its type, the services it depends on, and how to build it
 * from the catalogue, which this same object supplies as the manager's configuration.
 */
namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="IInventoryManager"/>.</summary>
internal abstract class ScriptableInventoryManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IInventoryManager);
}

/// <summary>Builds the inventory from its catalogue.</summary>
internal sealed class ScriptableInventoryManagerConfigImpl(
    ScriptableInventoryItemConfig[] items,
    ScriptableInventoryItemConfig[]? defaultEquippedItems = null)
    : ScriptableInventoryManagerConfig, IInventoryManagerConfig
{
    /// <summary>
    /// Null counts as an empty list, so a new player starts with nothing equipped.
    /// </summary>
    public IReadOnlyList<IInventoryItemConfig> DefaultEquippedItems => defaultEquippedItems ?? [];

    public IReadOnlyList<IInventoryItemConfig> Items => items;

    public override IReadOnlyList<Type> DependentServices => [typeof(IDataManager), typeof(IStoreManager)];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        // The casts rely on the services arriving in the order of DependentServices; change both
        // together.
        var manager = new InventoryManager((IDataManager)services[0], (IStoreManager)services[1], this);
        // Initialize is handed over uncalled, so creating the initializer loads nothing yet.
        return new ServiceInitializer(manager, manager.Initialize);
    }
}
