using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>What a running search shows of itself to its strategies.</summary>
public interface IPathFinderInvoker
{
    Vector2 Source { get; }

    Vector2Int[] Destinations { get; }

    bool IsDestination(Vector2Int position);

    /// <summary>Tells whether the search has expanded the cell already.</summary>
    bool IsClosed(Vector2Int position);

    /// <summary>Gives the cost of the best way found so far to a cell that the search has met.</summary>
    float GetCost(Vector2Int position);

    /// <summary>Gives a cell's passable neighbours with their own costs.</summary>
    (Vector2Int Position, float Cost)[] GetNeighborPositions(Vector2Int position);

    /// <summary>Tells whether a corridor of half width <paramref name="offset"/> is clear between two points.</summary>
    bool IsLineOfSight(Vector2 from, Vector2 to, float maxCost, float offset);
}
