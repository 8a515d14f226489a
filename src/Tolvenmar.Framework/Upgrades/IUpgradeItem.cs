namespace Tolvenmar;

/// <summary>A store item whose balance is another item's level, and whose cost is that of the next level.</summary>
public interface IUpgradeItem : IStoreItem
{
    /// <summary>The id of the item that is upgraded.</summary>
    string BaseId { get; }

    int Level { get; }

    int MaxLevel { get; }

    /// <summary>Buys the next level.</summary>
    PurchaseResult Upgrade();
}
