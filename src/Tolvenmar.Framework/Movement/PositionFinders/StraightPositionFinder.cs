using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Keeps straight on along an axis while the cell ahead is free.</summary>
public sealed class StraightPositionFinder(IMatrix matrix) : IPositionFinder
{
    public Vector2? Find(Vector2 position, Vector2? direction) =>
        direction?.ToMoveDirection() is { } facing
        && PathUtils.FindPosition(position, facing) is { } ahead
        && matrix.IsFree(ahead)
            ? ahead
            : null;
}
