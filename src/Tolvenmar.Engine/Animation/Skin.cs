namespace Tolvenmar.Engine;

/// <summary>A named set of sprites that slots show in place of their own.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<string, Sprite> _spriteBySlot = [];

    public string Name { get; } = name;

    /// <summary>Takes over the sprites of another skin; where both dress a slot, the other's wins.</summary>
    public void Add(Skin other)
    {
        foreach (var (slot, sprite) in other._spriteBySlot)
        {
            Dress(slot, sprite);
        }
    }

    /// <summary>Finds the sprite that this skin gives the named slot.</summary>
    public Sprite? Find(string slot) => _spriteBySlot.GetValueOrDefault(slot);

    public override string ToString() => Name;

    internal void Dress(string slot, Sprite sprite) => _spriteBySlot[slot] = sprite;
}
