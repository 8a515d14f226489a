namespace Tolvenmar;

/// <summary>The events of one store item, and the base of the observers of inventory and upgrade items.</summary>
public class StoreItemObserver
{
    /// <summary>Called with the new balance and the change.</summary>
    public Action<int, int>? OnBalanceChanged { get; init; }
}

/// <summary>The events of the store.</summary>
public sealed class StoreManagerObserver
{
    /// <summary>Called with the item, its new balance and the change.</summary>
    public Action<IStoreItem, int, int>? OnItemBalanceChanged { get; init; }
}
