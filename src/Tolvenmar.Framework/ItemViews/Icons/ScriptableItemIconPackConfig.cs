using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A table with several icons for each item.</summary>
public interface IItemIconPackConfig
{
    IReadOnlyList<Sprite>? FindIcon(string id);
}

/// <summary>The asset of a table with several icons for each item. The first entry of an item counts.</summary>
public sealed class ScriptableItemIconPackConfig(ScriptableItemIconPackConfig.Entry[] entries)
    : ConfigAsset, IItemIconPackConfig
{
    public IReadOnlyList<Sprite>? FindIcon(string id) => Array.Find(entries, entry => entry.Item.Id == id)?.Sprites;

    /// <summary>The icons of one item.</summary>
    public sealed record Entry(ScriptableItem Item, IReadOnlyList<Sprite> Sprites);
}
