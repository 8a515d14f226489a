/*
 * Runs the wrapped finder and replaces its paths, in the array it returned, with points spaced
 * along each leg; a missing path stays null. Spacing starts afresh at each corner, and the point
 * limit cuts off the far end. The shared _points buffer allows one Find at a time.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Cuts the paths of another finder into a limited number of evenly spaced points.</summary>
/// <remarks>A path's last point is not among them.</remarks>
public sealed class SplitPathFinder : IPathFinder
{
    private readonly IPathFinder _pathFinder;
    private readonly float _maxDistance;
    private readonly int _maxPoints;
    private readonly List<Vector2> _points = [];

    public SplitPathFinder(IPathFinder pathFinder, float maxDistance, int maxPoints)
    {
        if (maxDistance <= 0)
        {
            Log.Exception(new ArgumentException(FormattableString.Invariant($"Invalid max distance: {maxDistance}")));
        }

        _pathFinder = pathFinder;
        // Zero, negative and NaN distances become infinity, with which no leg is divided and only
        // its starting point is kept.
        _maxDistance = maxDistance > 0 ? maxDistance : float.PositiveInfinity;
        _maxPoints = maxPoints;
    }

    public Vector2[]?[] Find(Vector2 source, Vector2Int[] destinations)
    {
        var paths = _pathFinder.Find(source, destinations);
        for (var i = 0; i < paths.Length; i++)
        {
            if (paths[i] is { } path)
            {
                paths[i] = Split(path);
            }
        }

        return paths;
    }

    private Vector2[] Split(Vector2[] path)
    {
        _points.Clear();
        for (var i = 0; i + 1 < path.Length && _points.Count < _maxPoints; i++)
        {
            var leg = path[i + 1] - path[i];
            var length = leg.Length();
            _points.Add(path[i]);
            // The strict comparison leaves the leg's end to the next leg. With distance 4, a leg
            // of 10 gives points at 0, 4 and 8, and one of 8 gives 0 and 4. A leg of length zero
            // never reaches the division.
            for (var step = 1; step * _maxDistance < length && _points.Count < _maxPoints; step++)
            {
                _points.Add(path[i] + (leg / length * (step * _maxDistance)));
            }
        }

        return [.. _points];
    }
}
