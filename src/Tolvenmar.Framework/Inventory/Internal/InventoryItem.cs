namespace Tolvenmar.Internal;

/// <summary>A configured item as the inventory sees it.</summary>
internal sealed class InventoryItem(
    IInventoryItemConfig config,
    IInventoryManager inventoryManager,
    IStoreManager storeManager) : StoreItem(config, storeManager), IInventoryItem
{
    public string Category { get; } = config.Category;

    public bool IsOwned => inventoryManager.IsOwned(Id);

    public bool IsEquipped => inventoryManager.GetEquippedItem(Category) == this;

    /// <summary>1 when owned, however often the item was bought; otherwise 0.</summary>
    public override int Balance => IsOwned ? 1 : 0;

    public override PurchaseResult Purchase() => inventoryManager.Purchase(Id);

    public PurchaseResult Equip() => inventoryManager.Equip(Id);
}
