namespace Tolvenmar;

/// <summary>The base of every item asset.</summary>
public abstract class ScriptableItem(string id, string name, string description) : ConfigAsset, IItem
{
    public string Id => id;

    public string Name => name;

    public string Description => description;
}
