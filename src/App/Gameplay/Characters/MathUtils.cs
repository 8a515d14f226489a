using System.Numerics;

namespace App;

/// <summary>Quick, approximate angles between vectors.</summary>
public static class MathUtils
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>The angle from one vector to another in degrees, negative when clockwise.</summary>
    public static float SignedAngle(Vector2 a, Vector2 b) => Vector2.Cross(a, b) < 0 ? -Angle(a, b) : Angle(a, b);

    /// <summary>The angle between two vectors in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-5f ? 0 : Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * DegreesPerRadian;
    }

    /// <summary>A rational approximation of the arc cosine, in radians.</summary>
    public static float Acos(float x)
    {
        var square = x * x;
        var numerator = (-0.9391156f * x) + (0.92178416f * square * x);
        return 1.5707964f + (numerator / (1 - (1.2845906f * square) + (0.29562414f * square * square)));
    }

    /// <summary>Whether two points are less than a tenth of a unit apart.</summary>
    public static bool Approximately(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 0.01f;
}
