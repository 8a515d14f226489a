using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The cells of a level's map, with the ids of <see cref="TileType"/>.</summary>
/// <exception cref="KeyNotFoundException">A layer has neither the map's tile set nor the number tile set.</exception>
public sealed class TileManager(ITileMap tileMap) : Tolvenmar.TileManager(
    tileMap.Tilemaps, new OffsetsByName(tileMap.TileSetSkin), static (word, offset) => new TileData(word, offset))
{
    private sealed class TileData(TileWord word, int offset) : ITileData
    {
        public int TileId => IsEmpty ? -1 : offset + word.TileId;

        public int BrushId => 0;

        public bool IsEmpty => word.IsEmpty;

        public bool IsFlippedX => word.IsFlippedX;

        public bool IsFlippedY => word.IsFlippedY;

        public bool IsRotated => word.IsRotated;
    }

    private sealed class OffsetsByName(TileSet? skin) : ITilesetOffset
    {
        private readonly Dictionary<string, int> _offsets = new()
        {
            [skin?.Name ?? ""] = 0,
            [TileMap.NumberTileSet] = (int)TileType.Glow_01,
        };

        public int GetOffset(TileSet? tileset) => _offsets[tileset?.Name ?? ""];
    }
}
