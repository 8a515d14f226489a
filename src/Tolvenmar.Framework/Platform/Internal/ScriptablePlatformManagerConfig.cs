using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>Builds the device service.</summary>
/// <param name="advertisingId">The id that the stand-in device reports, for the developer console's allow-list.</param>
internal sealed class ScriptablePlatformManagerConfig(string? advertisingId = null) : ScriptableServiceConfig
{
    public override Type Service => typeof(IPlatformManager);

    public override IReadOnlyList<Type> DependentServices => [typeof(IDataManager)];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        AndroidBridge.Current.AdvertisingId ??= advertisingId;
        var manager = new PlatformManager((IDataManager)services[0]);
        return new ServiceInitializer(manager, manager.Initialize);
    }
}
