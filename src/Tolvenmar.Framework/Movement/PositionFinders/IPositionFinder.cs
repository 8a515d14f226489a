using System.Numerics;

namespace Tolvenmar;

/// <summary>A behaviour: chooses the point that an agent walks to next.</summary>
public interface IPositionFinder
{
    /// <summary>Gives the next point for an agent at this position and with this facing; none to stay.</summary>
    Vector2? Find(Vector2 position, Vector2? direction);
}

/// <summary>Stands still.</summary>
public sealed class NullPositionFinder : IPositionFinder
{
    public Vector2? Find(Vector2 position, Vector2? direction) => null;
}
