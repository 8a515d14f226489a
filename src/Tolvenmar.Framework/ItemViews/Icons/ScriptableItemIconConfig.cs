using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A table of item icons.</summary>
public interface IItemIconConfig
{
    Sprite? FindIcon(string id);
}

/// <summary>The asset of a table of item icons. The first entry of an item counts.</summary>
public sealed class ScriptableItemIconConfig(ScriptableItemIconConfig.Entry[] entries) : ConfigAsset, IItemIconConfig
{
    public Sprite? FindIcon(string id) => Array.Find(entries, entry => entry.Item.Id == id)?.Sprite;

    /// <summary>The icon of one item.</summary>
    public sealed record Entry(ScriptableItem Item, Sprite Sprite);
}
