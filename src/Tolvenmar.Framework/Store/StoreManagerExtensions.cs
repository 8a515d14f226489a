namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IStoreManager"/>.</summary>
public static class StoreManagerExtensions
{
    /// <summary>Buys one unit.</summary>
    public static PurchaseResult Purchase(this IStoreManager manager, string id) => manager.Purchase(id, 1);

    /// <summary>Changes the balance of a registered item to exactly <paramref name="balance"/>.</summary>
    public static void SetBalance(this IStoreManager manager, string id, int balance)
    {
        // A change between far-apart balances may not fit in 32 bits; it is then made in steps that do, three at most.
        long change;
        do
        {
            change = (long)balance - manager.GetBalance(id);
            manager.AddBalance(id, int.CreateSaturating(change));
        }
        while (change is < int.MinValue or > int.MaxValue && manager.GetItem(id) is not null);
    }

    /// <summary>Subtracts <paramref name="amount"/> if the balance covers it, and tells whether it did.</summary>
    public static bool TryRemoveBalance(this IStoreManager manager, string id, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (manager.GetBalance(id) < amount)
        {
            return false;
        }

        manager.AddBalance(id, -amount);
        return true;
    }

    /// <inheritdoc cref="IStoreItem.Costs"/>
    public static IReadOnlyList<IItemBundle> GetCosts(this IStoreManager manager, string id) =>
        GetItemInternal(manager, id).Costs;

    /// <inheritdoc cref="IStoreItem.Gains"/>
    public static IReadOnlyList<IItemBundle> GetGains(this IStoreManager manager, string id) =>
        GetItemInternal(manager, id).Gains;

    /// <inheritdoc cref="StoreItemExtensions.GetCost"/>
    public static int GetCost(this IStoreManager manager, string id, string costId) =>
        GetItemInternal(manager, id).GetCost(costId);

    /// <inheritdoc cref="StoreItemExtensions.GetGain"/>
    public static int GetGain(this IStoreManager manager, string id, string gainId) =>
        GetItemInternal(manager, id).GetGain(gainId);

    private static IStoreItem GetItemInternal(IStoreManager manager, string id) =>
        manager.GetItem(id) ?? throw new ArgumentException($"Invalid item: {id}");
}
