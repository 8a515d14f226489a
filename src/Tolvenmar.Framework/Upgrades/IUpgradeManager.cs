namespace Tolvenmar;

/// <summary>Levels of items, bought one at a time. An upgrade is found by its own id or by its item's.</summary>
[Service(typeof(IUpgradeManager))]
public interface IUpgradeManager : IObserverManager<UpgradeManagerObserver>
{
    Task Initialize();

    IUpgradeItem? GetItem(string id);

    /// <summary>Gives the level of the item; 0 when there is no such item.</summary>
    int GetLevel(string id);

    /// <summary>Buys the next level through the store.</summary>
    PurchaseResult Upgrade(string id);
}
