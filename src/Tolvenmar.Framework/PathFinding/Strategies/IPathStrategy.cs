using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The step rule of a best-first search.</summary>
/// <remarks>A source child is a cell whose path runs straight from the source point.</remarks>
public interface IPathStrategy
{
    /// <summary>Looks at a cell taken from the queue, and answers true to give it another parent and cost.</summary>
    bool SetVertex(
        IPathFinderInvoker invoker,
        bool isSourceChild,
        Vector2Int? parent,
        Vector2Int position,
        out float bestCost,
        out Vector2Int bestParent);

    /// <summary>Looks at a neighbour of an expanded cell, and answers true when it has found it a better way.</summary>
    /// <param name="cost">The expanded cell's cost so far plus the neighbour's own cost.</param>
    bool ComputeCost(
        IPathFinderInvoker invoker,
        bool isSourceChild,
        Vector2Int? parent,
        Vector2Int position,
        Vector2Int nextPosition,
        float cost,
        out bool isNextSourceChild,
        out Vector2Int nextParent,
        out float nextCost);
}
