using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>The geometry of travelling between cell centres.</summary>
public static class PathUtils
{
    /// <summary>Gives the cells that a traveller can step into, with their directions where it is on a line.</summary>
    public static (Vector2Int Position, MoveDirection? Direction)[] FindFourWayPositions(Vector2 position)
    {
        var (left, right) = ((int)MathF.Floor(position.X), (int)MathF.Ceiling(position.X));
        var (bottom, top) = ((int)MathF.Floor(position.Y), (int)MathF.Ceiling(position.Y));
        return (left == right, bottom == top) switch
        {
            (true, true) =>
            [
                (new(left, top + 1), MoveDirection.Up),
                (new(left, top - 1), MoveDirection.Down),
                (new(left + 1, top), MoveDirection.Right),
                (new(left - 1, top), MoveDirection.Left),
            ],
            (true, false) => [(new(left, bottom), MoveDirection.Down), (new(left, top), MoveDirection.Up)],
            (false, true) => [(new(left, top), MoveDirection.Left), (new(right, top), MoveDirection.Right)],
            (false, false) =>
            [
                (new(left, bottom), null),
                (new(right, bottom), null),
                (new(left, top), null),
                (new(right, top), null),
            ],
        };
    }

    /// <summary>Gives the next cell in a direction from a point on the grid's lines; none across its line.</summary>
    [SuppressMessage("Usage", "CA2201", Justification = "A point off the lines indexes neither a row nor a column.")]
    public static Vector2Int? FindPosition(Vector2 position, MoveDirection direction)
    {
        if (!float.IsInteger(position.X) && !float.IsInteger(position.Y))
        {
            throw new IndexOutOfRangeException("The position lies on neither a row nor a column.");
        }

        if (!float.IsInteger(direction.IsVertical() ? position.X : position.Y))
        {
            return null;
        }

        var step = direction.ToVector2Int();
        return new Vector2Int(StepAlong(position.X, step.X), StepAlong(position.Y, step.Y));
    }

    /// <summary>Moves a point towards a target without passing it, and gives the distance left unused.</summary>
    public static (Vector2 Position, float DistanceLeft, bool IsReached) Translate(
        Vector2 position, Vector2 target, Vector2 direction, float distance)
    {
        var toTarget = Vector2.Distance(position, target);
        if (distance > toTarget)
        {
            return (target, distance - toTarget, true);
        }

        var moved = position + (direction * distance);
        return moved.IsNear(target) ? (target, 0, true) : (moved, 0, false);
    }

    /// <summary>Drops the end points that a traveller need not visit, and measures the rest in unit legs.</summary>
    public static (Vector2[] Points, float Length) NormalizePath(Vector2 source, Vector2 destination, Vector2[] points)
    {
        var kept = points;
        if (points.Length > 1)
        {
            var start = IsOnEndLeg(source, points[0], points[1]) ? 1 : 0;
            var end = IsOnEndLeg(destination, points[^1], points[^2]) ? ^1 : ^0;
            kept = points[start..end];
        }

        var length = kept.Length == 0
            ? Vector2.Distance(source, destination)
            : Vector2.Distance(source, kept[0]) + (kept.Length - 1) + Vector2.Distance(kept[^1], destination);
        return (kept, length);
    }

    private static int StepAlong(float coordinate, int step) =>
        (int)(step > 0 ? MathF.Floor(coordinate) : MathF.Ceiling(coordinate)) + step;

    private static bool IsOnEndLeg(Vector2 point, Vector2 end, Vector2 inner) =>
        point.IsNear(end) || Tolerance.AreEqual(1, Vector2.Distance(point, end) + Vector2.Distance(point, inner));
}
