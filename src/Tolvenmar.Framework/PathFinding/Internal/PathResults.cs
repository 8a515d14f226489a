using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>The destinations that a search still awaits, and the paths to those that it has reached.</summary>
internal sealed class PathResults
{
    private readonly HashSet<Vector2Int> _awaited = new(Vector2IntMatrixComparer.Instance);
    private Vector2Int[] _destinations = [];

    /// <summary>One slot per destination, in an array that is new for each search.</summary>
    public Vector2[]?[] Paths { get; private set; } = [];

    public bool IsComplete => _awaited.Count == 0;

    public void Reset(Vector2Int[] destinations)
    {
        _destinations = destinations;
        _awaited.Clear();
        foreach (var destination in destinations)
        {
            _awaited.Add(destination);
        }

        Paths = new Vector2[]?[destinations.Length];
    }

    public bool IsAwaited(Vector2Int position) => _awaited.Contains(position);

    /// <summary>Stops waiting for a destination, and gives every slot that names it a copy of the path.</summary>
    public void Store(Vector2Int destination, ReadOnlySpan<Vector2> path)
    {
        _awaited.Remove(destination);
        for (var i = 0; i < _destinations.Length; i++)
        {
            if (_destinations[i] == destination)
            {
                Paths[i] = path.ToArray();
            }
        }
    }
}
