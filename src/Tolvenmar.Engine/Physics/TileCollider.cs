using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tolvenmar.Engine;

/// <summary>One collider for all the solid cells of a layer, as they stood at its last rebuild.</summary>
public sealed class TileCollider : Collider
{
    private readonly TileLayer _tiles;
    private readonly Predicate<int> _isSolid;

    /// <param name="isSolid">Tells by its id whether a tile collides.</param>
    public TileCollider(TileLayer tiles, Predicate<int> isSolid)
    {
        (_tiles, _isSolid) = (tiles, isSolid);
        tiles.Rebuilt += Reshape;
    }

    public override Rect Bounds => _tiles.Area.Transformed(Transform.LocalToWorld);

    internal override bool Overlaps(ReadOnlySpan<Vector2> outline)
    {
        Span<Vector2> local = stackalloc Vector2[outline.Length];
        for (var i = 0; i < local.Length; i++)
        {
            local[i] = Transform.ToLocal(outline[i]);
        }

        var (minX, maxX, minY, maxY) = _tiles.CellsIn(ConvexShape.BoundsOf(local));
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                if (IsSolid(x, y) &&
                    ConvexShape.Overlap([new(x, y), new(x + 1, y), new(x + 1, y + 1), new(x, y + 1)], local))
                {
                    return true;
                }
            }
        }

        return false;
    }

    // Linked edges and not the library's loop shape, which shares one static scratch edge between all threads.
    internal override IEnumerable<Shape> CreateShapes(Matrix3x2 matrix)
    {
        return TileOutline.Trace(_tiles, IsSolid).Select(edge => new EdgeShape(Map(edge.Start), Map(edge.End))
        {
            HasVertex0 = true,
            Vertex0 = Map(edge.Before),
            HasVertex3 = true,
            Vertex3 = Map(edge.After),
        });

        SolverVector Map(Vector2 point) => Vector2.Transform(point, matrix).ToSolver();
    }

    protected override void OnDestroy() => _tiles.Rebuilt -= Reshape;

    private bool IsSolid(int x, int y) => _tiles[x, y] is { IsEmpty: false } word && _isSolid(word.TileId);
}
