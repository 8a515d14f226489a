using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Tacks left and right of another finder's choice, and stops half a cell short of an obstacle.</summary>
/// <param name="angle">The degrees by which a tack leaves the straight line.</param>
/// <param name="width">The length of a tack.</param>
public sealed class ZigzagPositionFinder(
    IPositionFinder finder, IMatrix matrix, float angle, float width, int mask, float raycastMaxCost) : IPositionFinder
{
    private const float Clearance = 0.5f;

    public Vector2? Find(Vector2 position, Vector2? direction)
    {
        if (finder.Find(position, direction) is not { } goal)
        {
            return null;
        }

        var straight = position.DirectionTo(goal);
        var turnsLeft = direction is not { } last || Vector2.Cross(straight, last) < 0;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(turnsLeft ? angle : -angle));
        var tack = Vector2.Transform(straight, turn);

        var aim = position + (tack * width);
        var (isHit, fraction) = matrix.Raycast(position, aim, mask, raycastMaxCost);
        return isHit ? Vector2.Lerp(position, aim, Math.Clamp(fraction, 0, 1)) - (tack * Clearance) : aim;
    }
}
