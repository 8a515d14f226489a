using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>The destinations that a search still awaits, and the paths to those that it has reached.</summary>
internal sealed class PathResults
{
    private readonly HashSet<Vector2Int> _awaited = new(Vector2IntMatrixComparer.Instance);
    private readonly Dictionary<Vector2Int, int> _slots = new(Vector2IntMatrixComparer.Instance);

    /// <summary>One slot per destination, in an array that is new for each search.</summary>
    public Vector2[]?[] Paths { get; private set; } = [];

    public bool IsComplete => _awaited.Count == 0;

    public void Reset(Vector2Int[] destinations)
    {
        _awaited.Clear();
        _slots.Clear();
        for (var i = 0; i < destinations.Length; i++)
        {
            _awaited.Add(destinations[i]);
            _slots[destinations[i]] = i;
        }

        Paths = new Vector2[]?[destinations.Length];
    }

    public bool IsAwaited(Vector2Int position) => _awaited.Contains(position);

    /// <summary>Stops waiting for a destination, and gives a copy of the path to the last slot that names it.</summary>
    public void Store(Vector2Int destination, ReadOnlySpan<Vector2> path)
    {
        _awaited.Remove(destination);
        Paths[_slots[destination]] = path.ToArray();
    }
}
