/*
 * Copies coordinates across one to one, without scaling, so both sides count in the same units;
 * angles are left to the callers, who turn degrees into radians.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tolvenmar.Engine;

/// <summary>Converts between the engine's geometry and the physics library's.</summary>
internal static class SolverConversions
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static AABB ToSolver(this Rect rect) => new(rect.Min.ToSolver(), rect.Max.ToSolver());

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);
}
