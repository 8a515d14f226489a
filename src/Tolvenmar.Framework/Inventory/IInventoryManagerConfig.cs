namespace Tolvenmar;

/// <summary>The catalogue of an inventory.</summary>
public interface IInventoryManagerConfig
{
    /// <summary>What a new player has equipped, one for each category. A saved record replaces all of it.</summary>
    IReadOnlyList<IInventoryItemConfig> DefaultEquippedItems { get; }

    IReadOnlyList<IInventoryItemConfig> Items { get; }
}
