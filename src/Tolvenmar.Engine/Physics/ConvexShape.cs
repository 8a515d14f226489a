/*
 * Holds the corners of one convex outline and does the flat geometry behind casts, triggers and
 * bounds. Box and Circle compute corners and pass them to Polygon, which checks them before it
 * calls the private constructor. Overlap and BoundsOf take bare spans instead, so callers can hand
 * in corners already mapped to the world or to a tile layer; those are not checked here.
 */
using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>A convex outline in an object's local space.</summary>
public sealed class ConvexShape
{
    /// <summary>The most corners that the solver takes for one shape.</summary>
    public const int MaxPoints = 8;

    private readonly Vector2[] _points;

    private ConvexShape(Vector2[] points) => _points = points;

    public ReadOnlySpan<Vector2> Points => _points;

    public static ConvexShape Box(Vector2 size, Vector2 center = default)
    {
        var (min, max) = (center - size / 2, center + size / 2);
        return Polygon(min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y));
    }

    /// <summary>The regular octagon inside a circle.</summary>
    public static ConvexShape Circle(float radius, Vector2 center = default)
    {
        // The first corner lies to the right of the center and the others follow anticlockwise, 45
        // degrees apart. A radius of 0 puts them all on one point, which Polygon rejects.
        Span<Vector2> points = stackalloc Vector2[MaxPoints];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / points.Length);
            points[i] = center + radius * new Vector2(cos, sin);
        }

        return Polygon(points);
    }

    /// <summary>A shape from its corners, listed in either direction.</summary>
    /// <exception cref="ArgumentException">The corners are too few or too many, or not convex.</exception>
    public static ConvexShape Polygon(params ReadOnlySpan<Vector2> points)
    {
        if (points.Length is < 3 or > MaxPoints || !IsConvex(points))
        {
            throw new ArgumentException($"A shape must be convex and have 3 to {MaxPoints} corners", nameof(points));
        }

        return new ConvexShape([.. points]);
    }

    /// <summary>Whether two convex outlines share more than their borders.</summary>
    internal static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);

    internal static Rect BoundsOf(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromCorners(min, max);
    }

    private static bool HasSeparatingEdge(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var edge = a[(i + 1) % a.Length] - a[i];
            var (minA, maxA) = Project(a, a[i], edge);
            var (minB, maxB) = Project(b, a[i], edge);
            // Both ranges are scaled by the edge's length, which leaves their order as it is.
            // Equal limits count as apart, so unit boxes side by side, with ranges 0 to 1 and -1
            // to 0, do not overlap. An edge of length 0, from a repeated corner, projects
            // everything to 0 and would pass for a gap.
            if (edge != Vector2.Zero && (maxA <= minB || maxB <= minA))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The range that the points cover across an edge.</summary>
    private static (float Min, float Max) Project(ReadOnlySpan<Vector2> points, Vector2 origin, Vector2 edge)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
        {
            var distance = Vector2.Cross(edge, point - origin);
            (min, max) = (Math.Min(min, distance), Math.Max(max, distance));
        }

        return (min, max);
    }

    private static bool IsConvex(ReadOnlySpan<Vector2> points)
    {
        // Turns to both sides mean a dent. A straight corner, with a turn of 0, counts for neither
        // side, so corners that all lie on one line leave both flags false and are rejected too.
        var (turnsLeft, turnsRight) = (false, false);
        for (var i = 0; i < points.Length; i++)
        {
            var corner = points[(i + 1) % points.Length];
            var turn = Vector2.Cross(corner - points[i], points[(i + 2) % points.Length] - corner);
            turnsLeft |= turn > 0;
            turnsRight |= turn < 0;
        }

        return turnsLeft != turnsRight;
    }
}
