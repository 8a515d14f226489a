using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Shorthands over <see cref="IPathFinder"/>.</summary>
public static class PathFinderExtensions
{
    /// <summary>Wraps the finder in a <see cref="SplitPathFinder"/>.</summary>
    public static IPathFinder Split(this IPathFinder pathFinder, float maxDistance, int maxPoints) =>
        new SplitPathFinder(pathFinder, maxDistance, maxPoints);

    /// <summary>Gives a trimmed path and its length per point; an unreachable one has no path and length -1.</summary>
    public static (Vector2[]? Path, float Length)[] Find(
        this IPathFinder finder, Vector2 source, Vector2[] destinations)
    {
        var paths = finder.Find(source, Array.ConvertAll(destinations, PointMath.ToNearestCell));
        var results = new (Vector2[]?, float)[paths.Length];
        for (var i = 0; i < paths.Length; i++)
        {
            results[i] = paths[i] is { } path ? PathUtils.NormalizePath(source, destinations[i], path) : (null, -1);
        }

        return results;
    }

    public static Vector2[]? FindSingle(this IPathFinder finder, Vector2Int source, Vector2Int destination) =>
        finder.Find(source, [destination])[0];

    /// <summary>Gives the trimmed path to a point and its length; no path and length -1 when there is none.</summary>
    public static (Vector2[]? Path, float Length) FindSingle(
        this IPathFinder finder, Vector2 source, Vector2 destination) =>
        Find(finder, source, [destination])[0];
}
