/*
 * Checks the conversions between the four directions, angles in degrees and vectors, along with
 * turns and differences. Angles run counterclockwise from Right at 0, and each direction is tested
 * against the same rotation computed by the numerics library. The second test covers input that
 * matches no direction.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class MoveDirectionTests
{
    [Theory]
    [InlineData(MoveDirection.Right, 0)]
    [InlineData(MoveDirection.Up, 90)]
    [InlineData(MoveDirection.Left, 180)]
    [InlineData(MoveDirection.Down, 270)]
    public void Angles_vectors_and_turns_agree(MoveDirection direction, float angle)
    {
        // CreateRotation gives exact values for quarter turns, so the vectors can be compared
        // without a tolerance.
        var vector = Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));
        // The angles leave the range 0 to 360 on purpose. For Right, -450.0005 is one full turn
        // and a quarter clockwise, which is Down; the small excess must be tolerated.
        var (left, back, right) =
            ((angle + 90).ToMoveDirection(), (angle - 180).ToMoveDirection(), (angle - 450.0005f).ToMoveDirection());

        Assert.Equal((angle, vector), (direction.ComputeAngle(), direction.ToVector2()));
        Assert.Equal(direction, (vector * 0.2f).ToMoveDirection());
        Assert.Equal(vector.X == 0, direction.IsVertical());
        Assert.Equal((left, back, right), (direction.GetTurn(true), direction.GetOpposite(), direction.GetTurn(false)));

        MoveDirection[] others = [direction, left, back, right];
        // The delta counts quarter turns from this direction to the other: left is 1
        // counterclockwise but 3 clockwise, and back is 2 either way.
        Assert.Equal([0, 1, 2, 3], others.Select(other => direction.GetDelta(other, isCcw: true)));
        Assert.Equal([0, 3, 2, 1], others.Select(other => direction.GetDelta(other, isCcw: false)));
    }

    [Fact]
    public void What_lies_off_the_axes_is_refused()
    {
        using var host = new HeadlessHost();
        const MoveDirection Undefined = (MoveDirection)4;

        // A bad angle logs an error and falls back to Right, whereas a vector off the axes or of
        // zero length gives null.
        Assert.Equal(MoveDirection.Right, 100f.ToMoveDirection());
        Assert.Contains("Invalid angle: 100", Assert.Single(host.Errors));
        Assert.Null(new Vector2(0.5f).ToMoveDirection());
        Assert.Null(Vector2.Zero.ToMoveDirection());
        Assert.Throws<ArgumentOutOfRangeException>("direction", () => Undefined.GetOpposite());
        // Assert.Throws wants the exact type, so this error differs from the
        // ArgumentOutOfRangeException above.
        var error = Assert.Throws<ArgumentException>(() => MoveDirection.Up.GetDelta(Undefined, isCcw: true));
        Assert.Equal("Invalid delta", error.Message);
    }
}
