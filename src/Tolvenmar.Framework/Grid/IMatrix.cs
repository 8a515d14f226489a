using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A grid whose cells hold blocks, each with a bit mask of its kind and a cost.</summary>
/// <remarks>
/// Cell centres lie at whole coordinates. A traveller's mask names the kinds of block that it may enter.
/// </remarks>
[Service(typeof(IMatrix))]
public interface IMatrix
{
    int Width { get; }

    int Height { get; }

    /// <summary>Places a block and gives its id.</summary>
    int AddBlock(Vector2Int position, int mask, float cost);

    /// <summary>Removes one block, and tells whether it was still there.</summary>
    bool RemoveBlock(int id);

    /// <summary>Removes every block of a cell.</summary>
    void RemoveBlock(Vector2Int position);

    /// <summary>Tells whether the mask allows every block of a cell and, if so, what they cost together.</summary>
    (bool IsPassable, float Cost) GetCost(Vector2Int position, int mask);

    /// <summary>Gives the passable neighbours inside the grid, in an array that callers must not change.</summary>
    (Vector2Int Position, float Cost)[] GetNeighborPositions(Vector2Int position, int mask);

    /// <summary>Finds how far along a segment the first impassable or too costly cell begins.</summary>
    (bool IsHit, float Fraction) Raycast(Vector2 from, Vector2 to, int mask, float maxCost);
}
