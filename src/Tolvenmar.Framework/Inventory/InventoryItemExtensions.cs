namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IInventoryItem"/>.</summary>
public static class InventoryItemExtensions
{
    /// <summary>Dispatches to the item's inventory observers only.</summary>
    public static void DispatchEvent(this IInventoryItem item, Action<InventoryItemObserver> action) =>
        item.DispatchTo(action);
}
