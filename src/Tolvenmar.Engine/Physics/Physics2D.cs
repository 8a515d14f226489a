using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>The run's 2D physics, which stands still unless it is stepped by hand.</summary>
public static class Physics2D
{
    /// <summary>The acceleration of a dynamic body whose gravity scale is 1.</summary>
    public static Vector2 Gravity => new(0, -9.81f);

    internal static PhysicsWorld World => EngineRun.Current.Get<PhysicsWorld>();

    /// <summary>Moves the bodies by <paramref name="delta"/> seconds and raises the colliders' events.</summary>
    public static void Step(float delta)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(delta);
        World.Step(delta);
    }

    /// <summary>Whether an upright box meets a collider of <paramref name="layer"/> anywhere on its way.</summary>
    /// <param name="direction">A vector of length 1.</param>
    public static bool BoxCast(Vector2 center, Vector2 size, Vector2 direction, float distance, string layer)
    {
        var way = direction * distance;
        var front = Vector2.CopySign(size / 2, way);
        var side = new Vector2(front.X, -front.Y);
        ReadOnlySpan<Vector2> swept =
        [
            center - front, center + side, center + side + way,
            center + front + way, center - side + way, center - side,
        ];
        return World.Overlaps(swept, layer);
    }
}
