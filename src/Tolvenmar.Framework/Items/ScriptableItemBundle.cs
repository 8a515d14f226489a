namespace Tolvenmar;

/// <summary>The base of assets that hold an amount of one item.</summary>
public abstract class ScriptableItemBundle : ConfigAsset, IItemBundle
{
    public abstract string Id { get; }

    public abstract int Amount { get; }
}
