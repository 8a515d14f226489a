using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Comparisons of points that forgive the rounding of earlier steps.</summary>
internal static class PointMath
{
    public static bool IsNear(this Vector2 point, Vector2 other) => Tolerance.AreEqual(point, other);

    /// <summary>Tells whether both points are missing, or both are there and near each other.</summary>
    public static bool IsNear(this Vector2? point, Vector2? other) =>
        point is { } first && other is { } second ? first.IsNear(second) : point.HasValue == other.HasValue;

    /// <summary>Gives the unit vector towards a target, or zero when the target is too near to tell.</summary>
    public static Vector2 DirectionTo(this Vector2 point, Vector2 target) =>
        point.IsNear(target) ? Vector2.Zero : Vector2.Normalize(target - point);

    /// <summary>Gives the cell whose centre is nearest; halves go to the even side.</summary>
    public static Vector2Int ToNearestCell(this Vector2 point) =>
        new((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
}
