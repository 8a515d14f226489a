namespace Tolvenmar.Engine;

/// <summary>The pictures of a layer's tile ids: tile n is the sprite "<paramref name="sheet"/>/n".</summary>
/// <param name="sheet">The tile sheet's sprite name, or null for tiles that are never drawn.</param>
public sealed class TileSet(string name, int tileCount, string? sheet = null)
{
    private Sprite?[]? _sprites;

    public string Name => name;

    public int TileCount => tileCount;

    /// <summary>How many tiles lie side by side on the sheet.</summary>
    public int Columns { get; init; } = 1;

    /// <summary>The tile set of a Tiled .tsx file under the content folder; the same object throughout a run.</summary>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static TileSet Load(string path) => ContentFiles.Cached(path, Read);

    /// <summary>The picture of a tile, or null where the sheet has none.</summary>
    public Sprite? GetSprite(int tileId)
    {
        _sprites ??= FindSprites();
        return (uint)tileId < (uint)_sprites.Length ? _sprites[tileId] : null;
    }

    private static TileSet Read(string path)
    {
        var file = new TiledFile(path, "tileset");
        return new TileSet(
            file.GetText(file.Root, "name"),
            file.GetNumber(file.Root, "tilecount", TileWord.MaxTileId + 1),
            file.GetProperties().GetValueOrDefault("sheet"))
        {
            Columns = file.GetNumber(file.Root, "columns"),
        };
    }

    private Sprite?[] FindSprites() =>
        sheet is null ? [] : [.. Enumerable.Range(0, tileCount).Select(id => Sprites.Find($"{sheet}/{id}"))];
}
