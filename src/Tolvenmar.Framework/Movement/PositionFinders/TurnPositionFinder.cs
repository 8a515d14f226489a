using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Turns at every opening; failing that keeps straight on, and failing that goes back.</summary>
/// <param name="isCcw">Whether a left turn is preferred to a right one.</param>
public sealed class TurnPositionFinder(IMatrix matrix, bool isCcw) : IPositionFinder
{
    /// <summary>The rank of a step, lowest first, by its number of quarter turns in the preferred sense.</summary>
    private static ReadOnlySpan<int> Ranks => [2, 0, 3, 1];

    public Vector2? Find(Vector2 position, Vector2? direction)
    {
        if (direction?.ToMoveDirection() is not { } facing)
        {
            return null;
        }

        Vector2? best = null;
        var bestRank = int.MaxValue;
        foreach (var (cell, stepDirection) in PathUtils.FindFourWayPositions(position))
        {
            if (stepDirection is not { } step || !matrix.IsFree(cell))
            {
                continue;
            }

            var rank = Ranks[facing.GetDelta(step, isCcw)];
            if (rank < bestRank)
            {
                (best, bestRank) = (cell, rank);
            }
        }

        return best;
    }
}
