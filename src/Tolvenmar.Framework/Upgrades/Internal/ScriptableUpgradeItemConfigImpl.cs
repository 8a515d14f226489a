namespace Tolvenmar.Internal;

/// <summary>The asset that gives <paramref name="item"/> one level for each of its <paramref name="costs"/>.</summary>
internal sealed class ScriptableUpgradeItemConfigImpl(ScriptableItem item, SerializableItemBundle[]? costs = null)
    : ScriptableUpgradeItemConfig($"{item.Id}_upgrade", item.Name, item.Description)
{
    public override string BaseId => item.Id;

    public override IReadOnlyList<IItemBundle> Costs { get; } = [.. costs ?? []];

    public override IReadOnlyList<IItemBundle> Gains => [];
}
