namespace Tolvenmar.Internal;

/// <summary>The asset of a plain store item: a currency, a price or a reward.</summary>
internal sealed class ScriptableStoreItemConfigImpl(
    string id,
    string name = "",
    string description = "",
    SerializableItemBundle[]? costs = null,
    SerializableItemBundle[]? gains = null) : ScriptableStoreItemConfig(id, name, description)
{
    public override IReadOnlyList<IItemBundle> Costs { get; } = [.. costs ?? []];

    public override IReadOnlyList<IItemBundle> Gains { get; } = [.. gains ?? []];
}
