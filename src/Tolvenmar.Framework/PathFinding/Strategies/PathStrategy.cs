using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The base of step rules that propose one way to each neighbour and keep it when it is cheaper.</summary>
public abstract class PathStrategy : IPathStrategy
{
    public virtual bool SetVertex(
        IPathFinderInvoker invoker,
        bool isSourceChild,
        Vector2Int? parent,
        Vector2Int position,
        out float bestCost,
        out Vector2Int bestParent)
    {
        (bestCost, bestParent) = (0, default);
        return false;
    }

    public bool ComputeCost(
        IPathFinderInvoker invoker,
        bool isSourceChild,
        Vector2Int? parent,
        Vector2Int position,
        Vector2Int nextPosition,
        float cost,
        out bool isNextSourceChild,
        out Vector2Int nextParent,
        out float nextCost)
    {
        // A source child may also have a parent from before it was reached straight, which is tried next.
        if (isSourceChild && TakesShortcut(invoker, invoker.Source, nextPosition))
        {
            (isNextSourceChild, nextParent) = (true, default);
            nextCost = Vector2.Distance(invoker.Source, nextPosition);
        }
        else if (parent is { } origin && TakesShortcut(invoker, origin, nextPosition))
        {
            (isNextSourceChild, nextParent) = (false, origin);
            nextCost = invoker.GetCost(origin) + Vector2.Distance(origin, nextPosition);
        }
        else
        {
            (isNextSourceChild, nextParent, nextCost) = (false, position, cost + 1);
        }

        return nextCost < invoker.GetCost(nextPosition);
    }

    /// <summary>Gives the point at which the last leg of a cell's path begins.</summary>
    protected static Vector2? FindOrigin(IPathFinderInvoker invoker, bool isSourceChild, Vector2Int? parent) =>
        isSourceChild ? invoker.Source : (Vector2?)parent;

    /// <summary>Tells whether a neighbour is reached straight from an origin, rather than by a unit step.</summary>
    protected abstract bool TakesShortcut(IPathFinderInvoker invoker, Vector2 origin, Vector2Int nextPosition);
}
