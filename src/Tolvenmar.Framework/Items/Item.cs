namespace Tolvenmar;

/// <summary>A catalogue entry made in code.</summary>
public sealed class Item(string id, string? name, string? description) : IItem
{
    public string Id => id;

    public string Name => name ?? "";

    public string Description => description ?? "";
}
