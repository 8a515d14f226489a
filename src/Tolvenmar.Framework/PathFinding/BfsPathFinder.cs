/*
 * Floods the grid outward from the cell nearest the source, in order of steps, until no
 * destination is awaited or no reachable cell is left. Find seeds the queue, Expand opens
 * neighbours and Trace rebuilds a path from parent links. The collections are reused by each call,
 * so an instance runs one search at a time.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Finds the paths of fewest steps from the cell nearest the source, whatever the cells cost.</summary>
/// <remarks>The start cell itself is never reported as a destination.</remarks>
public sealed class BfsPathFinder(IMatrix matrix, int mask) : IPathFinder
{
    /// <summary>
    /// Doubles as the visited set. The null parent marks the start, where Trace stops.
    /// </summary>
    private readonly Dictionary<Vector2Int, Vector2Int?> _parents = new(Vector2IntMatrixComparer.Instance);
    private readonly Queue<Vector2Int> _positions = new();
    private readonly List<Vector2> _trace = [];
    private readonly PathResults _results = new();

    public Vector2[]?[] Find(Vector2 source, Vector2Int[] destinations)
    {
        _results.Reset(destinations);
        _parents.Clear();
        _positions.Clear();

        var start = source.ToNearestCell();
        _parents.Add(start, null);
        _positions.Enqueue(start);
        while (!_results.IsComplete && _positions.TryDequeue(out var position))
        {
            Expand(position);
        }

        return _results.Paths;
    }

    private void Expand(Vector2Int position)
    {
        foreach (var (next, _) in matrix.GetNeighborPositions(position, mask))
        {
            // The queue yields cells in order of steps, so the first way to a cell is already a
            // shortest one.
            if (!_parents.TryAdd(next, position))
            {
                continue;
            }

            _positions.Enqueue(next);
            if (_results.IsAwaited(next))
            {
                _results.Store(next, Trace(next));
            }
        }
    }

    private ReadOnlySpan<Vector2> Trace(Vector2Int destination)
    {
        _trace.Clear();
        for (Vector2Int? link = destination; link is { } position; link = _parents[position])
        {
            _trace.Add(position);
        }

        _trace.Reverse();
        // The span views _trace itself, which the next call overwrites; Store copies it before
        // then.
        return CollectionsMarshal.AsSpan(_trace);
    }
}
