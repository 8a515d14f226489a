namespace Tolvenmar;

/// <summary>A store item configuration with the category in which the item is equipped.</summary>
public interface IInventoryItemConfig : IStoreItemConfig
{
    string Category { get; }
}
