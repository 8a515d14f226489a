/*
 * Keeps the catalogue and the equipped id of each category, while ownership is asked of the store
 * each time. The constructor only builds the items; Initialize then waits for the data and store
 * managers, registers the items and loads the record. Until the record is loaded, GetEquippedItem
 * throws, and so does Equip for an owned item of the catalogue. Changes are announced to the
 * item's observers before the inventory's.
 */
using System.Text.Json.Serialization;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>The inventory: sells its items through the store, and saves only which of them are equipped.</summary>
public sealed class InventoryManager : ObserverManager<InventoryManagerObserver>, IInventoryManager
{
    private const string DataKey = "inventory_manager_data";

    private readonly IDataManager _dataManager;
    private readonly IStoreManager _storeManager;
    private readonly Dictionary<string, string> _defaultEquippedItems;
    /// <summary>
    /// Ordered, so that Start adds the items to the store in the order of the configuration.
    /// </summary>
    private readonly OrderedDictionary<string, IInventoryItem> _items = [];
    private readonly LazyTask _initializer;
    private Data? _data;

    public InventoryManager(IDataManager dataManager, IStoreManager storeManager, IInventoryManagerConfig config)
    {
        _dataManager = dataManager;
        _storeManager = storeManager;
        // Throws if two defaults share a category, which keeps it to one equipped item each.
        _defaultEquippedItems = config.DefaultEquippedItems.ToDictionary(item => item.Category, item => item.Id);
        _initializer = new LazyTask(Start);
        foreach (var item in config.Items)
        {
            _items.Add(item.Id, new InventoryItem(item, this, storeManager));
        }
    }

    private static PurchaseResult Done => new(true, "");

    private static PurchaseResult NoSuchItem => PurchaseResult.Refusal("Item not exist");

    private Data Record => _data ?? throw new InvalidOperationException("The inventory is not initialized");

    public Task Initialize() => _initializer.Task;

    public IInventoryItem? GetItem(string id) => _items.GetValueOrDefault(id);

    /// <summary>
    /// Null means either that nothing is equipped or that the recorded id is not in the catalogue.
    /// </summary>
    public IInventoryItem? GetEquippedItem(string category) =>
        Record.EquippedItems.GetValueOrDefault(category) is { } id ? GetItem(id) : null;

    public bool IsOwned(string id) => _storeManager.GetBalance(id) > 0;

    public PurchaseResult Equip(string id)
    {
        // Ownership is checked first, so an unknown id without a balance is refused as not owned;
        // only one that the store counts gets past this to NoSuchItem.
        if (!IsOwned(id))
        {
            return PurchaseResult.Refusal("Item not owned");
        }

        if (GetItem(id) is not { } item)
        {
            return NoSuchItem;
        }

        // Must be read before the record is overwritten, or the item that loses its place could
        // not be notified.
        var previous = GetEquippedItem(item.Category);
        if (previous == item)
        {
            return PurchaseResult.Refusal("Item already equipped");
        }

        Record.EquippedItems[item.Category] = id;
        _dataManager.Set(DataKey, Record);
        // Both notifications come after the change, so observers already see the previous item's
        // IsEquipped as false.
        if (previous is not null)
        {
            NotifyEquippedChanged(previous);
        }

        NotifyEquippedChanged(item);
        return Done;
    }

    public PurchaseResult Purchase(string id)
    {
        if (GetItem(id) is not { } item)
        {
            return NoSuchItem;
        }

        // Goes to the store by id, because item.Purchase() would call straight back into this
        // method.
        var result = _storeManager.Purchase(id);
        if (!result.Ok)
        {
            return result;
        }

        // Raised after each successful purchase, even if the item was owned before.
        item.DispatchEvent(observer => observer.OnOwnedChanged?.Invoke());
        DispatchEvent(observer => observer.OnItemOwnedChanged?.Invoke(item));
        return Done;
    }

    private async Task Start()
    {
        // Both services must be ready before items are added to the one and the record is loaded
        // from the other.
        await _dataManager.Initialize();
        await _storeManager.Initialize();
        foreach (var item in _items.Values)
        {
            _storeManager.AddItem(item);
        }

        // The check looks for null ids, which JSON can hold although the type forbids them.
        _data = _dataManager.Load(
            DataKey,
            new Data { EquippedItems = _defaultEquippedItems },
            data => data.EquippedItems.Values.All(id => id is not null));
    }

    private void NotifyEquippedChanged(IInventoryItem item)
    {
        item.DispatchEvent(observer => observer.OnEquippedChanged?.Invoke());
        DispatchEvent(observer => observer.OnItemEquippedChanged?.Invoke(item));
    }

    private sealed class Data
    {
        /// <summary>
        /// Part of the saved format: under another name, existing records would no longer match.
        /// </summary>
        [JsonPropertyName("equipped_items")]
        public required Dictionary<string, string> EquippedItems { get; init; }
    }
}
