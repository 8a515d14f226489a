using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Steps towards a target that stands in the same column or row, with only free cells between.</summary>
/// <param name="distance">How far along the line the target is noticed.</param>
/// <param name="threshold">How far off the line the target may be.</param>
public sealed class TargetPositionFinder(IMatrix matrix, ITarget target, float distance, float threshold)
    : IPositionFinder
{
    public Vector2? Find(Vector2 position, Vector2? direction)
    {
        var goal = target.Position;
        var gap = Vector2.Abs(goal - position);
        if (gap.X < threshold && gap.Y <= distance)
        {
            return Approach(
                position, position with { Y = goal.Y }, position.Y < goal.Y ? MoveDirection.Up : MoveDirection.Down);
        }

        if (gap.Y < threshold && gap.X <= distance)
        {
            return Approach(
                position, position with { X = goal.X }, position.X < goal.X ? MoveDirection.Right : MoveDirection.Left);
        }

        return null;
    }

    private Vector2? Approach(Vector2 position, Vector2 goal, MoveDirection direction) =>
        IsClear(position.ToNearestCell(), goal.ToNearestCell(), direction.ToVector2Int())
            ? PathUtils.FindPosition(position, direction)
            : null;

    private bool IsClear(Vector2Int first, Vector2Int last, Vector2Int step)
    {
        var cell = first;
        while (cell != last && matrix.IsFree(cell))
        {
            cell += step;
        }

        return matrix.IsFree(cell);
    }
}
