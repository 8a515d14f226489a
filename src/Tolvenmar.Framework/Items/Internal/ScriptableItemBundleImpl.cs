namespace Tolvenmar.Internal;

/// <summary>An amount of one item, as an asset of its own.</summary>
internal sealed class ScriptableItemBundleImpl(ScriptableItem item, int amount) : ScriptableItemBundle
{
    public override string Id => item.Id;

    public override int Amount => amount;
}
