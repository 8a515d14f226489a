using Tolvenmar;

namespace App;

/// <summary>The size of a level's map, in cells, and its wall cells.</summary>
[Service(typeof(IMapManager))]
public interface IMapManager
{
    int Width { get; set; }

    int Height { get; set; }

    /// <summary>Records what a cell holds; no type empties it.</summary>
    void SetTile(int x, int y, TileType? type, Entity? entity);

    (TileType Type, Entity? Entity)? GetTile(int x, int y);

    /// <summary>Empties every cell.</summary>
    void Clear();
}
