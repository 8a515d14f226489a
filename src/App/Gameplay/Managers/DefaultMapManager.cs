/*
 * Maps each cell's coordinates, packed into one integer, to its tile type and entity; an absent
 * key means an empty cell.
 */
using Tolvenmar;

namespace App;

/// <summary>Stores only the cells that hold something.</summary>
internal sealed class DefaultMapManager : IMapManager
{
    private readonly Dictionary<int, (TileType Type, Entity? Entity)> _tiles = [];

    public int Width { get; set; }

    public int Height { get; set; }

    public void SetTile(int x, int y, TileType? type, Entity? entity)
    {
        if (type is null)
        {
            _tiles.Remove(GetKey(x, y));
        }
        else
        {
            _tiles[GetKey(x, y)] = (type.Value, entity);
        }
    }

    public (TileType Type, Entity? Entity)? GetTile(int x, int y) =>
        _tiles.TryGetValue(GetKey(x, y), out var tile) ? tile : null;

    public void Clear() => _tiles.Clear();

    /// <summary>
    /// Puts x above the low 16 bits, so (2, 3) gives 131075; keys stay distinct only while y is
    /// within 0 to 65535 and x fits in 16 bits.
    /// </summary>
    private static int GetKey(int x, int y) => y | (x << 16);
}
