using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Searches for paths from one point to several cells at once.</summary>
public interface IPathFinder
{
    /// <summary>Gives a path per destination, in their order; an unreachable one has none.</summary>
    /// <remarks>A destination listed twice is answered in its last slot only.</remarks>
    Vector2[]?[] Find(Vector2 source, Vector2Int[] destinations);
}
