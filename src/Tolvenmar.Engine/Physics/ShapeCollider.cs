/*
 * Places one ConvexShape in the world by mapping its corners through the object's transform.
 * Bounds and Overlaps map them afresh at each call, while CreateShapes gives the solver a polygon
 * fixed by the matrix it was handed.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tolvenmar.Engine;

/// <summary>A collider of one convex shape, which follows its object's position, turn and scale.</summary>
public sealed class ShapeCollider(ConvexShape shape) : Collider
{
    /// <summary>
    /// Refilled by each read of Outline, so a span taken earlier shows new corners once the object
    /// has moved and Outline is read again.
    /// </summary>
    private readonly Vector2[] _outline = new Vector2[shape.Points.Length];

    public override Rect Bounds => ConvexShape.BoundsOf(Outline);

    /// <summary>The shape's corners in the world.</summary>
    internal ReadOnlySpan<Vector2> Outline
    {
        get
        {
            var toWorld = Transform.LocalToWorld;
            for (var i = 0; i < _outline.Length; i++)
            {
                _outline[i] = Vector2.Transform(shape.Points[i], toWorld);
            }

            return _outline;
        }
    }

    internal override bool Overlaps(ReadOnlySpan<Vector2> outline) => ConvexShape.Overlap(Outline, outline);

    internal override IEnumerable<Shape> CreateShapes(Matrix3x2 matrix)
    {
        var corners = shape.Points.ToArray().Select(point => Vector2.Transform(point, matrix).ToSolver());
        return [new PolygonShape(new Vertices(corners), density: 1)];
    }
}
