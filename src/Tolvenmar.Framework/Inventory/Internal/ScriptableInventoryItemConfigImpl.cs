namespace Tolvenmar.Internal;

/// <summary>The asset of an inventory item, which has one price or is free.</summary>
internal sealed class ScriptableInventoryItemConfigImpl(
    string id,
    string category,
    string name = "",
    string description = "",
    SerializableItemBundle? cost = null) : ScriptableInventoryItemConfig(id, name, description)
{
    public override string Category => category;

    public override IReadOnlyList<IItemBundle> Costs { get; } = cost is null ? [] : [cost];

    public override IReadOnlyList<IItemBundle> Gains => [];
}
