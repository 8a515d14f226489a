namespace Tolvenmar;

/// <summary>The economy's one ledger: a saved balance for every item id, and purchases paid in other items.</summary>
[Service(typeof(IStoreManager))]
public interface IStoreManager : IObserverManager<StoreManagerObserver>
{
    Task Initialize();

    /// <summary>Registers an item beside the configured ones.</summary>
    void AddItem(IStoreItem item);

    IStoreItem? GetItem(string id);

    /// <summary>Lists all that buying one unit adds: the unit itself, its gains, their gains and so on.</summary>
    IReadOnlyList<IItemBundle> GetAllGains(string id);

    /// <summary>Lists all that buying one unit subtracts: each of its costs, followed by that cost's own.</summary>
    IReadOnlyList<IItemBundle> GetAllCosts(string id);

    /// <summary>Pays for the units and adds what they bring, or refuses and changes nothing.</summary>
    /// <exception cref="ArgumentOutOfRangeException">
    /// <paramref name="amount"/> is 0 or less, or more than 1 of an upgrade, whose levels are bought one at a time.
    /// </exception>
    PurchaseResult Purchase(string id, int amount);

    /// <summary>Tells what buying one unit would answer.</summary>
    PurchaseResult CanPurchase(string id);

    /// <summary>Gives the balance of any id, registered or not; 0 when it has none.</summary>
    int GetBalance(string id);

    /// <summary>Changes the balance of a registered item and saves it. Other ids are ignored.</summary>
    void AddBalance(string id, int amount);
}
