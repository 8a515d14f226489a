using Tolvenmar.Engine;

namespace App;

/// <summary>Reads a level from a Tiled map with the properties "music", "speed" and "backgrounds".</summary>
public sealed class LevelFile
{
    private const int TileSetColumns = 16;
    private const string BackgroundFolder = "backgrounds/";

    private readonly string _path;
    private readonly TiledMap _map;

    private LevelFile(string path) => (_path, _map) = (path, TiledMap.Load(path));

    /// <summary>Gives the level at a path within the content folder; it is read once in a run.</summary>
    /// <exception cref="ContentException">The file is missing or is not a usable level.</exception>
    public static LevelConfig Load(string path) => ContentFiles.Cached(path, static path => new LevelFile(path).Read());

    private static IEnumerable<TileWord> Tiles(TileLayer layer) =>
        from y in Enumerable.Range(layer.MinY, layer.MaxY - layer.MinY + 1)
        from x in Enumerable.Range(layer.MinX, layer.MaxX - layer.MinX + 1)
        where !layer[x, y].IsEmpty
        select layer[x, y];

    private static bool HasSpawn(TileLayer layer) =>
        Tiles(layer).Any(tile => tile.TileId == (int)TileType.CharacterSpawn);

    private LevelConfig Read()
    {
        var layers = _map.Layers.Where(layer => !TileMap.IsNumberLayer(layer)).ToList();

        // The tile set that paints most of the map is the level's, so that a stray layer is the one named.
        var tileSet = layers.GroupBy(layer => layer.TileSet)
            .MaxBy(group => group.Sum(layer => Tiles(layer).Count()))?.Key;
        if (layers.Find(layer => layer.TileSet != tileSet || tileSet?.Columns != TileSetColumns) is { } foreign)
        {
            throw Error($"layer \"{foreign.Name}\" is painted with the foreign tile set \"{foreign.TileSet?.Name}\"");
        }

        if (tileSet is null || !layers.Exists(HasSpawn))
        {
            throw Error("there is no spawn tile");
        }

        return new LevelConfig(new TileMap(_map.Layers), tileSet)
        {
            Music = GetMember<Audio>("music"),
            Speed = GetMember<Character.Speed>("speed"),
            Bg = [.. GetProperty("backgrounds").Split(',', StringSplitOptions.TrimEntries).Select(GetBackground)],
        };
    }

    private string GetProperty(string name) =>
        _map.Properties.GetValueOrDefault(name) ?? throw Error($"the map has no property \"{name}\"");

    private T GetMember<T>(string property)
        where T : struct, Enum
    {
        var (value, names) = (GetProperty(property), Enum.GetNames<T>());
        return names.Contains(value)
            ? Enum.Parse<T>(value)
            : throw Error($"the {property} \"{value}\" is none of {string.Join(", ", names)}");
    }

    private Sprite GetBackground(string name) =>
        Sprites.Find(BackgroundFolder + name) ?? throw Error($"there is no background \"{name}\"");

    private ContentException Error(string reason) => new(_path, reason);
}
