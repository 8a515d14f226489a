namespace Tolvenmar;

/// <summary>An item that the store prices and keeps a balance of.</summary>
public interface IStoreItem : IItem, IObserverManager<StoreItemObserver>
{
    /// <summary>What one unit costs directly.</summary>
    IReadOnlyList<IItemBundle> Costs { get; }

    /// <summary>What one unit brings directly.</summary>
    IReadOnlyList<IItemBundle> Gains { get; }

    int Balance { get; }

    /// <summary>Buys one unit.</summary>
    PurchaseResult Purchase();

    /// <inheritdoc cref="IStoreManager.GetAllCosts"/>
    IReadOnlyList<IItemBundle> GetAllCosts();

    /// <inheritdoc cref="IStoreManager.GetAllGains"/>
    IReadOnlyList<IItemBundle> GetAllGains();
}
