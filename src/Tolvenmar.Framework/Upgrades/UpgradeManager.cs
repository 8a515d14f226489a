/*
 * Wraps each configured upgrade in an UpgradeItem and sells its levels through the store.
 * Initialize must finish first, as it registers the upgrades with the store, which refuses to sell
 * an item it does not know.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>The upgrade service. It saves nothing: a level is a balance of the store.</summary>
public sealed class UpgradeManager : ObserverManager<UpgradeManagerObserver>, IUpgradeManager
{
    private readonly IDataManager _dataManager;
    private readonly IStoreManager _storeManager;
    private readonly IUpgradeItem[] _storeItems;
    private readonly Dictionary<string, IUpgradeItem> _items = [];
    private readonly LazyTask _initializer;

    public UpgradeManager(IDataManager dataManager, IStoreManager storeManager, IUpgradeManagerConfig config)
    {
        _dataManager = dataManager;
        _storeManager = storeManager;
        _storeItems = [.. config.Items.Select(item => new UpgradeItem(item, this, storeManager))];
        _initializer = new LazyTask(Start);
        foreach (var item in _storeItems)
        {
            _items[item.Id] = item;
            // If upgrades a and b share the base x, x finds b, the later one.
            _items[item.BaseId] = item;
        }
    }

    public Task Initialize() => _initializer.Task;

    public IUpgradeItem? GetItem(string id) => _items.GetValueOrDefault(id);

    /// <summary>
    /// The store keeps the level under the upgrade's own id; a base id would read the base item's
    /// balance instead.
    /// </summary>
    public int GetLevel(string id) => GetItem(id) is { } item ? _storeManager.GetBalance(item.Id) : 0;

    public PurchaseResult Upgrade(string id)
    {
        if (GetItem(id) is not { } item)
        {
            return PurchaseResult.Refusal("Item not exist");
        }

        // With three costs, levels 0 to 2 can be raised and level 3 is refused.
        if (item.Level >= item.MaxLevel)
        {
            return PurchaseResult.Refusal("Item has maxed level");
        }

        // The store counts the bought item among its own gains, so success raises this balance,
        // the level, by 1 before observers are told.
        var result = _storeManager.Purchase(item.Id);
        if (result.Ok)
        {
            item.DispatchEvent(observer => observer.OnLevelChanged?.Invoke());
            DispatchEvent(observer => observer.OnItemLevelChanged?.Invoke(item));
        }

        return result;
    }

    private async Task Start()
    {
        await _dataManager.Initialize();
        await _storeManager.Initialize();
        foreach (var item in _storeItems)
        {
            _storeManager.AddItem(item);
        }
    }
}
