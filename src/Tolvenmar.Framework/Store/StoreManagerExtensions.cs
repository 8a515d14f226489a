namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IStoreManager"/>.</summary>
public static class StoreManagerExtensions
{
    /// <summary>Buys one unit.</summary>
    public static PurchaseResult Purchase(this IStoreManager manager, string id) => manager.Purchase(id, 1);

    public static void SetBalance(this IStoreManager manager, string id, int balance) =>
        manager.AddBalance(id, balance - manager.GetBalance(id));

    /// <summary>Subtracts <paramref name="amount"/> if the balance covers it, and tells whether it did.</summary>
    public static bool TryRemoveBalance(this IStoreManager manager, string id, int amount)
    {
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
