using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Enumerates the cells that a segment passes through, each sharing an edge with the one before.</summary>
internal struct GridTraversal
{
    private readonly Vector2 _extent;
    private readonly Vector2Int _step;
    private Vector2Int _next;
    private int _remaining;

    // Above zero when the segment leaves the next cell across a row line rather than a column line.
    private float _error;

    public GridTraversal(Vector2 from, Vector2 to)
    {
        // Shifted by half a cell, a coordinate floors to the cell whose centre is nearest.
        var start = from + new Vector2(0.5f);
        var end = to + new Vector2(0.5f);
        var last = Floor(end);

        _extent = Vector2.Abs(end - start);
        _step = new Vector2Int(MathF.Sign(end.X - start.X), MathF.Sign(end.Y - start.Y));
        _next = Floor(start);
        _remaining = 1 + Math.Abs(last.X - _next.X) + Math.Abs(last.Y - _next.Y);
        _error = WeighExit(start.X, _step.X, _extent.Y) - WeighExit(start.Y, _step.Y, _extent.X);
    }

    public Vector2Int Current { get; private set; }

    public readonly GridTraversal GetEnumerator() => this;

    public bool MoveNext()
    {
        if (_remaining == 0)
        {
            return false;
        }

        _remaining--;
        Current = _next;
        if (_error > 0)
        {
            _next += new Vector2Int(0, _step.Y);
            _error -= _extent.X;
        }
        else
        {
            _next += new Vector2Int(_step.X, 0);
            _error += _extent.Y;
        }

        return true;
    }

    private static Vector2Int Floor(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    /// <summary>Scales the way to the first line on one axis so that it compares with the other axis's.</summary>
    private static float WeighExit(float start, int step, float otherExtent) => step switch
    {
        > 0 => (MathF.Floor(start) + 1 - start) * otherExtent,
        < 0 => (start - MathF.Floor(start)) * otherExtent,
        _ => float.MaxValue,
    };
}
