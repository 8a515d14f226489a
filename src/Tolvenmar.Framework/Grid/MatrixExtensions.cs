/*
 * Builds on the core queries of a grid: separate coordinates become cells, costs become yes-or-no
 * answers under a limit, and points between centres get neighbours. The wide Raycast combines two
 * thin ones, for travellers with some breadth. Nothing is stored here, so results are worked out
 * from the grid at each call.
 */
using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Shorthands over <see cref="IMatrix"/>.</summary>
public static class MatrixExtensions
{
    public static int AddBlock(this IMatrix matrix, int x, int y, int mask, float cost) =>
        matrix.AddBlock(new Vector2Int(x, y), mask, cost);

    public static void RemoveBlock(this IMatrix matrix, int x, int y) => matrix.RemoveBlock(new Vector2Int(x, y));

    public static (bool IsPassable, float Cost) GetCost(this IMatrix matrix, int x, int y, int mask) =>
        matrix.GetCost(new Vector2Int(x, y), mask);

    public static bool IsPassable(this IMatrix matrix, Vector2Int position, int mask, out float cost)
    {
        (var isPassable, cost) = matrix.GetCost(position, mask);
        return isPassable;
    }

    /// <summary>
    /// The limit is inclusive: a cell that costs exactly maxCost can still be entered.
    /// </summary>
    public static bool IsPassable(this IMatrix matrix, Vector2Int position, int mask, float maxCost) =>
        matrix.IsPassable(position, mask, out var cost) && cost <= maxCost;

    public static bool IsPassable(this IMatrix matrix, int x, int y, int mask, float maxCost) =>
        matrix.IsPassable(new Vector2Int(x, y), mask, maxCost);

    /// <summary>Gives the passable cells that a traveller at a point can step into, inside the grid or not.</summary>
    public static (Vector2Int Position, float Cost)[] GetNeighborPositions(
        this IMatrix matrix, Vector2 position, int mask)
    {
        // Gives two or four cells. At (1.5, 2) the traveller is between columns on a row, so only
        // (1, 2) and (2, 2) are tested.
        var candidates = PathUtils.FindFourWayPositions(position);
        Span<(Vector2Int, float)> neighbors = stackalloc (Vector2Int, float)[candidates.Length];
        var count = 0;
        foreach (var (cell, _) in candidates)
        {
            if (matrix.IsPassable(cell, mask, out var cost))
            {
                neighbors[count++] = (cell, cost);
            }
        }

        return neighbors[..count].ToArray();
    }

    /// <summary>Casts two parallel rays, <paramref name="offset"/> to either side, and gives the nearer hit.</summary>
    public static (bool IsHit, float Fraction) Raycast(
        this IMatrix matrix, Vector2 from, Vector2 to, int mask, float maxCost, float offset)
    {
        var direction = from.DirectionTo(to);
        // A quarter turn of the direction: heading (1, 0) with offset 0.3 gives (0, 0.3). If the
        // ends are too near for a direction, this is zero and both rays run along the centre.
        var side = offset * new Vector2(-direction.Y, direction.X);
        var left = matrix.Raycast(from + side, to + side, mask, maxCost);
        var right = matrix.Raycast(from - side, to - side, mask, maxCost);
        // Both rays have the same length, so their fractions compare directly. Hits at 0.5 on the
        // left and 0.375 on the right give the right one; a tie gives the left.
        return !left.IsHit || (right.IsHit && right.Fraction < left.Fraction) ? right : left;
    }

    /// <inheritdoc cref="Raycast(IMatrix, Vector2, Vector2, int, float, float)"/>
    public static bool Raycast(
        this IMatrix matrix, Vector2 from, Vector2 to, int mask, float maxCost, float offset, out float fraction)
    {
        (var isHit, fraction) = matrix.Raycast(from, to, mask, maxCost, offset);
        // The fraction means something only when this is true, because Matrix gives 0 for a miss
        // too.
        return isHit;
    }
}
