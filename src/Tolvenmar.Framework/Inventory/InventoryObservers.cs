namespace Tolvenmar;

/// <summary>The events of one inventory item.</summary>
public sealed class InventoryItemObserver : StoreItemObserver
{
    public Action? OnOwnedChanged { get; init; }

    public Action? OnEquippedChanged { get; init; }
}

/// <summary>The events of the inventory. Each follows the same event of the item itself.</summary>
public sealed class InventoryManagerObserver
{
    public Action<IInventoryItem>? OnItemOwnedChanged { get; init; }

    public Action<IInventoryItem>? OnItemEquippedChanged { get; init; }
}
