using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Turns directions, and converts them to and from vectors and angles.</summary>
public static class MoveDirectionExtensions
{
    private const float AngleTolerance = 0.001f;

    public static Vector2 ToVector2(this MoveDirection direction) => direction.ToVector2Int();

    public static Vector2Int ToVector2Int(this MoveDirection direction) => direction switch
    {
        MoveDirection.Left => new Vector2Int(-1, 0),
        MoveDirection.Right => new Vector2Int(1, 0),
        MoveDirection.Up => new Vector2Int(0, 1),
        MoveDirection.Down => new Vector2Int(0, -1),
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    /// <summary>Gives the direction's angle in degrees, counter-clockwise from the right.</summary>
    public static float ComputeAngle(this MoveDirection direction) => direction switch
    {
        MoveDirection.Left => 180,
        MoveDirection.Right => 0,
        MoveDirection.Up => 90,
        MoveDirection.Down => 270,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    public static MoveDirection GetOpposite(this MoveDirection direction) => direction.GetLeftTurn().GetLeftTurn();

    /// <summary>Gives the direction a quarter turn counter-clockwise.</summary>
    public static MoveDirection GetLeftTurn(this MoveDirection direction) => direction switch
    {
        MoveDirection.Left => MoveDirection.Down,
        MoveDirection.Right => MoveDirection.Up,
        MoveDirection.Up => MoveDirection.Left,
        MoveDirection.Down => MoveDirection.Right,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    /// <summary>Gives the direction a quarter turn clockwise.</summary>
    public static MoveDirection GetRightTurn(this MoveDirection direction) => direction.GetOpposite().GetLeftTurn();

    /// <summary>Gives the left turn when <paramref name="isCcw"/> is set, and the right turn otherwise.</summary>
    public static MoveDirection GetTurn(this MoveDirection direction, bool isCcw) =>
        isCcw ? direction.GetLeftTurn() : direction.GetRightTurn();

    /// <summary>Counts the quarter turns, in the given sense, that lead to <paramref name="other"/>.</summary>
    public static int GetDelta(this MoveDirection direction, MoveDirection other, bool isCcw)
    {
        if (!Enum.IsDefined(direction) || !Enum.IsDefined(other))
        {
            throw new ArgumentException("Invalid delta");
        }

        var delta = 0;
        for (var turned = direction; turned != other; turned = turned.GetTurn(isCcw))
        {
            delta++;
        }

        return delta;
    }

    public static bool IsVertical(this MoveDirection direction) => direction.ToVector2Int().Y != 0;

    /// <summary>Gives the direction of an angle in degrees; one off the axes is logged and gives right.</summary>
    public static MoveDirection ToMoveDirection(this float angle)
    {
        var reduced = Angles.Normalize(angle);
        var axis = MathF.Round(reduced / 90) * 90;
        if (MathF.Abs(reduced - axis) < AngleTolerance)
        {
            return axis switch
            {
                90 => MoveDirection.Up,
                180 => MoveDirection.Left,
                270 => MoveDirection.Down,
                _ => MoveDirection.Right,
            };
        }

        Log.Exception(new ArgumentException(FormattableString.Invariant($"Invalid angle: {angle}")));
        return MoveDirection.Right;
    }

    /// <summary>Gives the direction of a vector that lies along an axis, and none for any other.</summary>
    public static MoveDirection? ToMoveDirection(this Vector2 vector) => vector switch
    {
        { X: > 0, Y: 0 } => MoveDirection.Right,
        { X: < 0, Y: 0 } => MoveDirection.Left,
        { X: 0, Y: > 0 } => MoveDirection.Up,
        { X: 0, Y: < 0 } => MoveDirection.Down,
        _ => null,
    };
}
