/*
 * Stores blocks by cell and id, and answers from them what a cell costs, which neighbours can be
 * entered and where a ray is stopped. Neighbour searches and rays both ask GetCost through the
 * IsPassable extensions, so one rule decides passability. Costs and neighbour lists are remembered
 * per cell and mask, and every change to blocks or size must clear the answers that depend on it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>A weighted grid that remembers its answers per cell and mask until a block nearby changes.</summary>
public sealed class Matrix(int width, int height) : IMatrix
{
    /// <summary>
    /// The order here is the order of the neighbours returned. Each step needs its opposite in the
    /// list, because Invalidate uses the same steps to find the cells that list a changed one.
    /// </summary>
    private static readonly Vector2Int[] Directions = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    private readonly Dictionary<int, Vector2Int> _idToPosition = [];

    /// <summary>
    /// The inner key is the block's id, while in the two memos below it is the traveller's mask.
    /// </summary>
    private readonly Dictionary<Vector2Int, Dictionary<int, (int Mask, float Cost)>> _blocks =
        new(Vector2IntMatrixComparer.Instance);

    private readonly Dictionary<Vector2Int, Dictionary<int, (bool, float)>> _positionCosts =
        new(Vector2IntMatrixComparer.Instance);

    private readonly Dictionary<Vector2Int, Dictionary<int, (Vector2Int, float)[]>> _neighborPositions =
        new(Vector2IntMatrixComparer.Instance);

    private int _blockCounter;

    public int Width { get; set => Resize(ref field, value); } = width;

    public int Height { get; set => Resize(ref field, value); } = height;

    public int AddBlock(Vector2Int position, int mask, float cost)
    {
        var id = _blockCounter++;
        GetOrAdd(_blocks, position).Add(id, (mask, cost));
        _idToPosition.Add(id, position);
        Invalidate(position);
        return id;
    }

    public bool RemoveBlock(int id)
    {
        var position = _idToPosition[id];
        var wasThere = _blocks[position].Remove(id);
        Invalidate(position);
        return wasThere;
    }

    public void RemoveBlock(Vector2Int position)
    {
        _blocks.Remove(position);
        Invalidate(position);
    }

    public (bool IsPassable, float Cost) GetCost(Vector2Int position, int mask)
    {
        // Free cells are not remembered: a ray may cross any number of them, inside the grid or not.
        if (!_blocks.TryGetValue(position, out var blocks))
        {
            return (true, 0);
        }

        // A cell whose last block was removed by id keeps an empty dictionary and still comes
        // here; its sum is passable at cost 0, as for a free cell.
        var memo = GetOrAdd(_positionCosts, position);
        if (!memo.TryGetValue(mask, out var cost))
        {
            memo[mask] = cost = SumCosts(blocks, mask);
        }

        return cost;
    }

    public (Vector2Int Position, float Cost)[] GetNeighborPositions(Vector2Int position, int mask)
    {
        var memo = GetOrAdd(_neighborPositions, position);
        if (!memo.TryGetValue(mask, out var neighbors))
        {
            memo[mask] = neighbors = FindNeighbors(position, mask);
        }

        return neighbors;
    }

    public (bool IsHit, float Fraction) Raycast(Vector2 from, Vector2 to, int mask, float maxCost)
    {
        foreach (var cell in new GridTraversal(from, to))
        {
            if (!this.IsPassable(cell, mask, maxCost))
            {
                // A cell is entered once both axes are within half a cell of its centre, hence the
                // later of the two. From (0, 0) to (4, 0) with (2, 0) blocked, x gives (2 - 0.5 -
                // 0) / 4 = 0.375 and y, which does not move, negative infinity, so the result is
                // 0.375. A ray of no length has no entry on either axis and gives 0.
                var entry = MathF.Max(FindEntry(from.X, to.X, cell.X), FindEntry(from.Y, to.Y, cell.Y));
                return (true, float.IsNegativeInfinity(entry) ? 0 : entry);
            }
        }

        return (false, 0);
    }

    /// <summary>Finds the fraction at which a move along one axis comes within half a cell of a centre.</summary>
    private static float FindEntry(float from, float to, int center) =>
        from == to ? float.NegativeInfinity : (center - MathF.CopySign(0.5f, to - from) - from) / (to - from);

    private static (bool, float) SumCosts(Dictionary<int, (int Mask, float Cost)> blocks, int mask)
    {
        var total = 0f;
        foreach (var block in blocks.Values)
        {
            // Every bit of the block must be in the mask. Mask 5 admits a block of 4, since 5 | 4
            // is 5, but not one of 2, since 5 | 2 is 7.
            if ((mask | block.Mask) != mask)
            {
                return (false, 0);
            }

            total += block.Cost;
        }

        return (true, total);
    }

    /// <summary>
    /// The reference points into the outer dictionary, so a missing inner one is created and stored
    /// with a single look-up.
    /// </summary>
    private static Dictionary<int, T> GetOrAdd<T>(Dictionary<Vector2Int, Dictionary<int, T>> cells, Vector2Int cell) =>
        CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _) ??= [];

    private (Vector2Int, float)[] FindNeighbors(Vector2Int position, int mask)
    {
        Span<(Vector2Int, float)> neighbors = stackalloc (Vector2Int, float)[Directions.Length];
        var count = 0;
        foreach (var direction in Directions)
        {
            var neighbor = position + direction;
            if (Contains(neighbor) && this.IsPassable(neighbor, mask, out var cost))
            {
                neighbors[count++] = (neighbor, cost);
            }
        }

        return neighbors[..count].ToArray();
    }

    private bool Contains(Vector2Int cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;

    /// <summary>
    /// A block at (2, 3) affects the cost of that cell and the neighbour lists of (1, 3), (3, 3),
    /// (2, 4) and (2, 2). Its own list does not include itself and stays valid.
    /// </summary>
    private void Invalidate(Vector2Int position)
    {
        _positionCosts.GetValueOrDefault(position)?.Clear();
        foreach (var direction in Directions)
        {
            _neighborPositions.GetValueOrDefault(position + direction)?.Clear();
        }
    }

    /// <summary>
    /// Neighbour lists leave out cells beyond the bounds, so they depend on the size. The blocks
    /// themselves are kept.
    /// </summary>
    private void Resize(ref int extent, int value)
    {
        if (extent != value)
        {
            extent = value;
            _positionCosts.Clear();
            _neighborPositions.Clear();
        }
    }
}
