/*
 * Lets the base class offer neighbours a straight way from the origin without a raycast, then
 * tests that way once in SetVertex, when the cell leaves the queue. If sight is blocked, the cell
 * falls back to a unit step from its cheapest closed neighbour.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Lazy Theta*: takes sight for granted, and checks it only for the cells that leave the queue.</summary>
public sealed class LazyThetaStarPathStrategy(float raycastOffset, float raycastMaxCost) : PathStrategy
{
    public override bool SetVertex(
        IPathFinderInvoker invoker,
        bool isSourceChild,
        Vector2Int? parent,
        Vector2Int position,
        out float bestCost,
        out Vector2Int bestParent)
    {
        (bestCost, bestParent) = (float.MaxValue, default);
        if (FindOrigin(invoker, isSourceChild, parent) is not { } origin
            || invoker.IsLineOfSight(origin, position, raycastMaxCost, raycastOffset))
        {
            return false;
        }

        foreach (var (neighbor, cellCost) in invoker.GetNeighborPositions(position))
        {
            // Closed cells have final costs and parents. An open neighbour could still change, and
            // one not yet met would make GetCost throw.
            if (!invoker.IsClosed(neighbor))
            {
                continue;
            }

            var cost = invoker.GetCost(neighbor) + 1 + (invoker.IsDestination(neighbor) ? 0 : cellCost);
            if (cost < bestCost)
            {
                (bestCost, bestParent) = (cost, neighbor);
            }
        }

        // Without a closed neighbour the answer is false, and the cell keeps the way it has.
        return bestCost < float.MaxValue;
    }

    protected override bool TakesShortcut(IPathFinderInvoker invoker, Vector2 origin, Vector2Int nextPosition) => true;
}
