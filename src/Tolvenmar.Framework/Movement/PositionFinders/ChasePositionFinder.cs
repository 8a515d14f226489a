using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Follows a path to a target that is near enough.</summary>
/// <param name="distance">The longest path that is followed.</param>
/// <param name="distanceX">How far to the side the target is noticed.</param>
/// <param name="distanceY">How far above or below the target is noticed.</param>
public sealed class ChasePositionFinder(
    ITarget target, float distance, float distanceX, float distanceY, IPathFinder pathFinder) : IPositionFinder
{
    public ChasePositionFinder(ITarget target, float distance, IPathFinder pathFinder)
        : this(target, distance, distance, distance, pathFinder)
    {
    }

    public Vector2? Find(Vector2 position, Vector2? direction)
    {
        var goal = target.Position;
        if (position.IsNear(goal))
        {
            return goal;
        }

        var gap = Vector2.Abs(goal - position);
        if (gap.X > distanceX || gap.Y > distanceY || gap.X + gap.Y > distance)
        {
            return null;
        }

        var (path, length) = pathFinder.FindSingle(position, goal);
        if (path is null || length > distance)
        {
            return null;
        }

        return path is [var first, ..] ? first : goal;
    }
}
