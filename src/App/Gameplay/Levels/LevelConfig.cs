using Tolvenmar.Engine;

namespace App;

/// <summary>A level's configuration, which keeps its map in its own tile set.</summary>
public sealed class LevelConfig : ILevelConfig
{
    public LevelConfig(TileMap tileMap, TileSet tileset)
    {
        TileMap = tileMap;
        Tileset = tileset;
    }

    public TileMap TileMap { get; }

    /// <summary>The level's tile set; setting it repaints the map.</summary>
    public TileSet Tileset
    {
        get;
        set => TileMap.TileSetSkin = field = value;
    }

    public TileSet TileSetSkin => Tileset;

    public IReadOnlyList<Sprite> Bg { get; init; } = [];

    public Audio Music { get; init; }

    public Character.Speed Speed { get; init; }
}
