namespace Tolvenmar;

/// <summary>A store item that is owned or not, and can be equipped in its category.</summary>
public interface IInventoryItem : IStoreItem
{
    string Category { get; }

    bool IsOwned { get; }

    bool IsEquipped { get; }

    PurchaseResult Equip();
}
