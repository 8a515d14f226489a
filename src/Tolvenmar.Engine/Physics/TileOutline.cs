using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>One straight side of a mass of solid cells, with a point on each of the sides that it joins.</summary>
internal readonly record struct OutlineEdge(Vector2 Before, Vector2 Start, Vector2 End, Vector2 After);

/// <summary>Traces the outline of joined cells, so that a body sliding along them meets no seams.</summary>
internal static class TileOutline
{
    /// <summary>The sides of the solid cells of a layer, anticlockwise, with collinear sides merged.</summary>
    public static List<OutlineEdge> Trace(TileLayer layer, Func<int, int, bool> isSolid)
    {
        var edges = new List<OutlineEdge>();
        ReadOnlySpan<Vector2> normals = [Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX];
        for (var y = layer.MinY; y <= layer.MaxY; y++)
        {
            for (var x = layer.MinX; x <= layer.MaxX; x++)
            {
                if (!isSolid(x, y))
                {
                    continue;
                }

                foreach (var normal in normals)
                {
                    TraceSide(new Vector2(x, y), normal);
                }
            }
        }

        return edges;

        bool IsSolid(Vector2 cell) => isSolid((int)cell.X, (int)cell.Y);

        bool IsExposed(Vector2 cell, Vector2 normal) => IsSolid(cell) && !IsSolid(cell + normal);

        void TraceSide(Vector2 first, Vector2 normal)
        {
            var along = new Vector2(-normal.Y, normal.X);
            if (!IsExposed(first, normal) || IsExposed(first - along, normal))
            {
                return;
            }

            var last = first;
            while (IsExposed(last + along, normal))
            {
                last += along;
            }

            var start = first + (Vector2.One + normal - along) / 2;
            var end = last + (Vector2.One + normal + along) / 2;

            // Where the cells go on past the side's end the outline turns outwards, otherwise inwards.
            var before = IsSolid(first - along) ? start + normal : start - normal;
            var after = IsSolid(last + along) ? end + normal : end - normal;
            edges.Add(new OutlineEdge(before, start, end, after));
        }
    }
}
