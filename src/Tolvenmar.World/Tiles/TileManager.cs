using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>A snapshot of a group of layers, trimmed so that its lowest left painted cell is (0, 0).</summary>
public class TileManager : ITileManager
{
    // Row by row. Most cells are empty and have no list, since a level is built anew for every attempt.
    private readonly List<ITileData>?[] _cells;

    public TileManager(ITilemap tilemap)
        : this(tilemap.Tilemaps, tilemap.TilesetOffset, static (word, offset) => new TileData(word, offset))
    {
    }

    /// <param name="decode">Makes a tile of a word that is not empty and of its layer's offset.</param>
    protected TileManager(
        IReadOnlyList<TileLayer> layers, ITilesetOffset tilesetOffset, Func<TileWord, int, ITileData> decode)
    {
        var offsets = layers.Select(layer => tilesetOffset.GetOffset(layer.TileSet)).ToList();
        var (minX, minY) = (0, 0);

        // A layer that was never painted has no bounds; counted in, it would pull the grid out to the origin.
        var bounded = layers.Where(layer => layer.MinX <= layer.MaxX).ToList();
        if (bounded.Count > 0)
        {
            minX = bounded.Min(TilemapExtensions.GetTrimmedMinX);
            minY = bounded.Min(TilemapExtensions.GetTrimmedMinY);
            Width = bounded.Max(TilemapExtensions.GetTrimmedMaxX) - minX + 1;
            Height = bounded.Max(TilemapExtensions.GetTrimmedMaxY) - minY + 1;
        }

        _cells = new List<ITileData>?[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                _cells[IndexOf(x, y)] = ReadCell(minX + x, minY + y);
            }
        }

        List<ITileData>? ReadCell(int column, int row)
        {
            List<ITileData>? tiles = null;
            for (var i = 0; i < layers.Count; i++)
            {
                if (layers[i][column, row] is { IsEmpty: false } word)
                {
                    (tiles ??= new(capacity: 1)).Add(decode(word, offsets[i]));
                }
            }

            return tiles;
        }
    }

    public int Width { get; }

    public int Height { get; }

    public float GridSize => 1;

    public IReadOnlyList<ITileData> GetTileData(int x, int y) => _cells[IndexOf(x, y)] ?? (IReadOnlyList<ITileData>)[];

    public void ClearTileData(int x, int y, ITileData data) => _cells[IndexOf(x, y)]?.Remove(data);

    private int IndexOf(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height
        ? (y * Width) + x
        : throw new KeyNotFoundException(FormattableString.Invariant($"The map has no cell ({x}, {y})"));
}
