/*
 * Walks lines inward from one edge of the layer's bounds until a line holds a tile; the four entry
 * points differ only in starting edge, direction and line test.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Finds the outermost columns and rows of a layer that hold a tile; without any, its own bounds.</summary>
internal static class TilemapExtensions
{
    public static int GetTrimmedMinX(this TileLayer layer) => Scan(layer, layer.MinX, layer.MaxX, 1, ColumnHasData);

    public static int GetTrimmedMaxX(this TileLayer layer) => Scan(layer, layer.MaxX, layer.MinX, -1, ColumnHasData);

    public static int GetTrimmedMinY(this TileLayer layer) => Scan(layer, layer.MinY, layer.MaxY, 1, RowHasData);

    public static int GetTrimmedMaxY(this TileLayer layer) => Scan(layer, layer.MaxY, layer.MinY, -1, RowHasData);

    private static int Scan(TileLayer layer, int first, int last, int step, Func<TileLayer, int, bool> hasData)
    {
        for (var line = first; (last - line) * step >= 0; line += step)
        {
            if (hasData(layer, line))
            {
                return line;
            }
        }

        return first;
    }

    /// <summary>
    /// The bounds are inclusive, hence the + 1: rows 2 to 4 make a count of 3.
    /// </summary>
    private static bool ColumnHasData(TileLayer layer, int x) =>
        Enumerable.Range(layer.MinY, layer.MaxY - layer.MinY + 1).Any(y => !layer[x, y].IsEmpty);

    private static bool RowHasData(TileLayer layer, int y) =>
        Enumerable.Range(layer.MinX, layer.MaxX - layer.MinX + 1).Any(x => !layer[x, y].IsEmpty);
}
