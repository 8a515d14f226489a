/*
 * Boots a headless host over a temporary content folder with two JSON files and hands out the
 * managers that start from them. The constructor writes both files before the services start,
 * because the service configuration refers to entries of the item file. Reboot restarts the host
 * and starts the services again from the same files, so what differs between two starts comes from
 * saved state. The manager properties read the locator of the latest start, while one analytics
 * recorder serves all starts and keeps its lines across them.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

/// <summary>The store, inventory, upgrades and level progress, started from a small catalogue in JSON.</summary>
internal sealed class Economy : IDisposable
{
    /// <summary>
    /// The two costs of the magnet make two levels, at 100 and then 250 coins. The store sells that
    /// upgrade under the id "magnet_upgrade", which is not written here.
    /// </summary>
    private const string Items = """
        {
          "coin": { "$type": "ScriptableStoreItemConfigImpl", "id": "coin", "name": "Coin" },
          "gem": { "$type": "ScriptableStoreItemConfigImpl", "id": "gem", "name": "Gem" },
          "pack": {
            "$type": "ScriptableStoreItemConfigImpl", "id": "pack",
            "costs": [{ "item": "gem", "amount": 2 }], "gains": [{ "item": "coin", "amount": 500 }]
          },
          "gift": {
            "$type": "ScriptableStoreItemConfigImpl", "id": "gift", "gains": [{ "item": "coin", "amount": 25 }]
          },
          "plain": { "$type": "ScriptableInventoryItemConfigImpl", "id": "plain", "category": "skin" },
          "red": {
            "$type": "ScriptableInventoryItemConfigImpl", "id": "red", "category": "skin", "name": "Red",
            "cost": { "item": "coin", "amount": 60 }
          },
          "magnet": {
            "$type": "ScriptableUpgradeItemConfigImpl",
            "item": { "$type": "ScriptableItemImpl", "id": "magnet", "name": "Magnet" },
            "costs": [{ "item": "coin", "amount": 100 }, { "item": "coin", "amount": 250 }]
          }
        }
        """;

    /// <summary>
    /// An item reference is a file name, "#" and a key in that file. The opening 100 coins pay for
    /// the first magnet level exactly, or for "red" with 40 left over, so a change here shifts the
    /// sums in the tests.
    /// </summary>
    private const string Services = """
        {
          "services": {
            "$type": "ScriptableServiceLocatorConfigImpl",
            "dataManager": { "$type": "ScriptableJsonDataManagerConfig" },
            "platformManager": {},
            "storeManager": {
              "items": ["items.json#coin", "items.json#gem", "items.json#pack", "items.json#gift"],
              "defaultBalances": [
                { "item": "items.json#coin", "amount": 100 },
                { "item": "items.json#plain", "amount": 1 }
              ]
            },
            "inventoryManager": {
              "$type": "ScriptableInventoryManagerConfigImpl",
              "items": ["items.json#plain", "items.json#red"],
              "defaultEquippedItems": ["items.json#plain"]
            },
            "upgradeManager": { "items": ["items.json#magnet"] },
            "levelManager": {
              "$type": "ScriptableLevelManagerConfigImpl",
              "modes": [{
                "mode": "normal", "unlockedLevels": 1,
                "levels": [{ "rewards": [{ "item": "items.json#coin", "amount": 5 }] }, {}, {}]
              }]
            }
          }
        }
        """;

    public Economy()
    {
        Folder.Write("items.json", Items);
        Folder.Write("services.json", Services);
        Start();
    }

    public ConfigFolder Folder { get; } = new();

    public HeadlessHost Host => Folder.Host;

    public RecordingAnalytics Analytics { get; } = new();

    public IStoreManager Store => Locator.Resolve<IStoreManager>();

    public IInventoryManager Inventory => Locator.Resolve<IInventoryManager>();

    public IUpgradeManager Upgrades => Locator.Resolve<IUpgradeManager>();

    public ILevelManager Levels => Locator.Resolve<ILevelManager>();

    private IServiceLocator Locator { get; set; } = null!;

    /// <summary>Quits, and boots again over what was saved.</summary>
    public void Reboot()
    {
        Host.Reboot();
        Start();
    }

    /// <summary>Reboots with <paramref name="text"/> in place of a saved record.</summary>
    public void RebootWith(string key, string text)
    {
        // The record has to be in place before the restart, since the managers take up their saved
        // state as they start.
        Preferences.Set(key, text);
        Reboot();
    }

    public void Dispose() => Folder.Dispose();

    /// <summary>
    /// Adds the recorder to the configurations from the file, which has no entry for analytics.
    /// </summary>
    private void Start() => Locator = Host.StartServices(
    [
        .. ConfigAsset.Load<IServiceLocatorConfig>("services.json#services").Configs,
        TestServices.Given<IAnalyticsManager>(Analytics),
    ]);
}
