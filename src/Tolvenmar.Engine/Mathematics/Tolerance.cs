/*
 * Scales the margin for floats with their magnitude, but keeps the one for points fixed.
 */
using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Comparisons that overlook rounding errors.</summary>
public static class Tolerance
{
    public static bool AreEqual(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>
    /// The bound is squared: points under about 0.00001 apart match.
    /// </summary>
    public static bool AreEqual(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 9.9999994e-11f;
}
