using System.Numerics;

namespace Tolvenmar;

/// <summary>Asks another finder, but only for an agent that faces somewhere.</summary>
public sealed class DirectedPositionFinder(IPositionFinder finder) : IPositionFinder
{
    public Vector2? Find(Vector2 position, Vector2? direction) =>
        direction is null ? null : finder.Find(position, direction);
}

/// <summary>Shorthands over <see cref="IPositionFinder"/>.</summary>
public static class PositionFinderExtensions
{
    /// <summary>Wraps the finder in a <see cref="DirectedPositionFinder"/>.</summary>
    public static IPositionFinder IfDirected(this IPositionFinder finder) => new DirectedPositionFinder(finder);
}
