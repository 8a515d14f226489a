using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>What a cell needs to know to show any item.</summary>
public interface IItemViewConfig
{
    /// <summary>Gives the item's icon, which must exist.</summary>
    Sprite FindIcon(string id);
}

/// <summary>The asset that gives cells their icons from a table.</summary>
public sealed class ScriptableItemViewConfig(ScriptableItemIconConfig itemIconConfig) : ConfigAsset, IItemViewConfig
{
    public Sprite FindIcon(string id) =>
        itemIconConfig.FindIcon(id) ?? throw new ArgumentOutOfRangeException($"Cannot find icon for id: {id}");
}
