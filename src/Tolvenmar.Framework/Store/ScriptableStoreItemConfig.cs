namespace Tolvenmar;

/// <summary>The base of the assets of everything that can be bought: store, inventory and upgrade items.</summary>
public abstract class ScriptableStoreItemConfig(string id, string name, string description)
    : ScriptableItem(id, name, description), IStoreItemConfig
{
    public abstract IReadOnlyList<IItemBundle> Costs { get; }

    public abstract IReadOnlyList<IItemBundle> Gains { get; }
}
