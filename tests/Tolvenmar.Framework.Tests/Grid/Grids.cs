using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

/// <summary>Builds grids and paths from short descriptions.</summary>
internal static class Grids
{
    public const int Wall = 1;

    /// <summary>Reads rows from the top down, parted by slashes: '#' is a wall, a digit a cost, '.' nothing.</summary>
    public static Matrix Parse(string picture)
    {
        var rows = picture.Split('/').Reverse().ToArray();
        var matrix = new Matrix(rows[0].Length, rows.Length);
        foreach (var (x, y) in matrix.Cells())
        {
            var sign = rows[y][x];
            if (sign != '.')
            {
                matrix.AddBlock(x, y, mask: sign == '#' ? Wall : 0, cost: sign == '#' ? 0 : sign - '0');
            }
        }

        return matrix;
    }

    public static IEnumerable<Vector2Int> Cells(this IMatrix matrix) =>
        new RectInt(0, 0, matrix.Width, matrix.Height).EnumerateCells();

    /// <summary>Pairs up coordinates.</summary>
    public static Vector2[] Points(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];
}
