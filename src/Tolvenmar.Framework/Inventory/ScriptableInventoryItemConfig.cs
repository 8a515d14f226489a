namespace Tolvenmar;

/// <summary>The base of inventory item assets.</summary>
public abstract class ScriptableInventoryItemConfig(string id, string name, string description)
    : ScriptableStoreItemConfig(id, name, description), IInventoryItemConfig
{
    public abstract string Category { get; }
}
