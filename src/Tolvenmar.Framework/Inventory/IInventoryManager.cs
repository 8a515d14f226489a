namespace Tolvenmar;

/// <summary>What the player owns, which the store counts, and the one equipped item of each category.</summary>
[Service(typeof(IInventoryManager))]
public interface IInventoryManager : IObserverManager<InventoryManagerObserver>
{
    Task Initialize();

    IInventoryItem? GetItem(string id);

    IInventoryItem? GetEquippedItem(string category);

    /// <summary>Tells whether the store's balance of the id is above 0.</summary>
    bool IsOwned(string id);

    PurchaseResult Equip(string id);

    /// <summary>Buys one unit through the store, even of an item that is owned already.</summary>
    PurchaseResult Purchase(string id);
}
