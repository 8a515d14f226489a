namespace Tolvenmar.Internal;

/// <summary>An amount of one item, written inside another asset.</summary>
internal sealed class SerializableItemBundle(ScriptableItem item, int amount) : IItemBundle
{
    public string Id => item.Id;

    public int Amount => amount;
}
