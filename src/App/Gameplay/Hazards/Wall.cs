using Tolvenmar.Engine;

namespace App;

/// <summary>The body of a level: its walls, which the character runs on, and its decoration.</summary>
public sealed class Wall(TileLayer tileMap) : LevelEntity
{
    /// <summary>The physics layer in which the character looks for ground and ceilings.</summary>
    public const string PhysicsLayer = "Wall";

    public TileLayer TileMap => tileMap;

    public TileSet? TileSetSkin
    {
        get => tileMap.TileSet;
        set => tileMap.TileSet = value;
    }
}
