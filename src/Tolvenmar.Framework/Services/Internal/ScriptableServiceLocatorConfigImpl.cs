/*
 * Gathers the filled slots and the further configurations into the one list that a start-up builds
 * from. The list is put together anew on each read of Configs, and the read throws if a further
 * configuration offers a service that a slot already fills.
 */
namespace Tolvenmar.Internal;

/// <summary>One slot for each service of the framework, and a list for further ones. Any may be left empty.</summary>
internal sealed class ScriptableServiceLocatorConfigImpl : ScriptableServiceLocatorConfig
{
    public ScriptableAdsManagerConfig? AdsManager { get; init; }

    public ScriptableAnalyticsManagerConfig? AnalyticsManager { get; init; }

    public ScriptableCanvasManagerConfig? CanvasManager { get; init; }

    public ScriptableConsoleManagerConfig? ConsoleManager { get; init; }

    public ScriptableDataManagerConfig? DataManager { get; init; }

    public ScriptableLogManagerConfig? LogManager { get; init; }

    /// <summary>
    /// Typed by the shared base, so the slot takes either the engine's scene loading or the
    /// addressable kind.
    /// </summary>
    public ScriptableSceneManagerConfig? SceneManager { get; init; }

    public ScriptableAudioManagerConfig? AudioManager { get; init; }

    public ScriptableDialogManagerConfig? DialogManager { get; init; }

    public ScriptableInventoryManagerConfig? InventoryManager { get; init; }

    public ScriptableLevelManagerConfig? LevelManager { get; init; }

    public ScriptablePlatformManagerConfig? PlatformManager { get; init; }

    public ScriptablePopUpManagerConfig? PopUpManager { get; init; }

    public ScriptableRemoteConfigManagerConfig? RemoteConfigManager { get; init; }

    public ScriptableStoreManagerConfig? StoreManager { get; init; }

    public ScriptableUpgradeManagerConfig? UpgradeManager { get; init; }

    /// <summary>Services that have no slot. They are built after those of the slots in their wave.</summary>
    public IReadOnlyList<ScriptableServiceConfig> ServiceConfigs { get; init; } = [];

    public override IReadOnlyList<IServiceConfig> Configs
    {
        get
        {
            // The order here, not that of the properties, sets the order of building within a
            // wave. A new slot must be listed here too, or its configuration is never built.
            IServiceConfig?[] slots =
            [
                AdsManager, AnalyticsManager, CanvasManager, ConsoleManager, DataManager, LogManager, SceneManager,
                AudioManager, DialogManager, InventoryManager, LevelManager, PlatformManager, PopUpManager,
                RemoteConfigManager, StoreManager, UpgradeManager,
            ];
            // An empty slot compares as null and matches nothing. With StoreManager filled, an
            // extra whose Service is IStoreManager is a duplicate; with it empty, the same extra
            // passes.
            var duplicate = ServiceConfigs.FirstOrDefault(extra => slots.Any(slot => slot?.Service == extra.Service));
            return duplicate is null
                ? [.. slots.OfType<IServiceConfig>(), .. ServiceConfigs]
                : throw new InvalidOperationException($"Duplicated type {duplicate.Service.FullName}");
        }
    }
}
