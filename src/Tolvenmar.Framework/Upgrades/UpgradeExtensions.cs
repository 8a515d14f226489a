namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IUpgradeItem"/>.</summary>
public static class UpgradeItemExtensions
{
    /// <summary>Dispatches to the item's upgrade observers only.</summary>
    public static void DispatchEvent(this IUpgradeItem item, Action<UpgradeItemObserver> action) =>
        item.DispatchTo(action);
}

/// <summary>Shorthands over any <see cref="IUpgradeManager"/>.</summary>
public static class UpgradeManagerExtensions
{
    /// <summary>Gives the highest level of the item; 0 when there is no such item.</summary>
    public static int GetMaxLevel(this IUpgradeManager manager, string id) => manager.GetItem(id)?.MaxLevel ?? 0;
}
