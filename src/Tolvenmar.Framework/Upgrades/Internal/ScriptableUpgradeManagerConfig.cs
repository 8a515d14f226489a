/*
 * Names the services that the upgrade manager needs and creates it from them, passing itself as
 * the catalogue.
 */
namespace Tolvenmar.Internal;

/// <summary>Builds the upgrade service from its catalogue.</summary>
internal sealed class ScriptableUpgradeManagerConfig(ScriptableUpgradeItemConfig[] items)
    : ScriptableServiceConfig, IUpgradeManagerConfig
{
    public IReadOnlyList<IUpgradeItemConfig> Items => items;

    public override Type Service => typeof(IUpgradeManager);

    public override IReadOnlyList<Type> DependentServices => [typeof(IDataManager), typeof(IStoreManager)];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        // The casts rely on the services arriving in the order of DependentServices: data manager
        // first, store second.
        var manager = new UpgradeManager((IDataManager)services[0], (IStoreManager)services[1], this);
        return new ServiceInitializer(manager, manager.Initialize);
    }
}
