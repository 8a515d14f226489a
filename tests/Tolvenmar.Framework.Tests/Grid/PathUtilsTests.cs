/*
 * Checks the geometry helpers that move something along the lines between cell centres. A position
 * with a whole x or y lies on a line and has steps with directions; elsewhere there are just the
 * surrounding cells. The later tests cover a single move towards a target and the trimming of a
 * path's ends. The helpers are static and hold no state between the cases.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class PathUtilsTests
{
    /// <summary>
    /// On a crossing such as (2, 3) there are four steps, each to the next cell. Between two cells,
    /// as at y = 3.4, there are two: down to 3 and up to 4. The joined string fixes their order as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2 4 Up, 2 2 Down, 3 3 Right, 1 3 Left")]
    [InlineData(2, 3.4f, "2 3 Down, 2 4 Up")]
    [InlineData(-0.5f, 3, "-1 3 Left, 0 3 Right")]
    public void From_a_line_both_ways_of_asking_name_the_same_steps(float x, float y, string expected)
    {
        var position = new Vector2(x, y);
        var steps = PathUtils.FindFourWayPositions(position);

        Assert.Equal(expected, string.Join(", ", steps.Select(s => $"{s.Position.X} {s.Position.Y} {s.Direction}")));
        // The cast to a nullable type makes an absent direction come out as null; without it the
        // default would be (0, 0), which is a real cell.
        Assert.All(Enum.GetValues<MoveDirection>(), direction => Assert.Equal(
            steps.Where(s => s.Direction == direction).Select(s => (Vector2Int?)s.Position).SingleOrDefault(),
            PathUtils.FindPosition(position, direction)));
    }

    [Fact]
    public void Off_the_lines_there_are_four_cells_and_no_direction()
    {
        var position = new Vector2(0.5f, 1.2f);

        Assert.Equal(
            [(new(0, 1), null), (new(1, 1), null), (new(0, 2), null), (new(1, 2), null)],
            PathUtils.FindFourWayPositions(position));
        // With neither coordinate whole, no single cell lies in a given direction, so asking for
        // one throws instead of returning null.
        Assert.Throws<IndexOutOfRangeException>(() => PathUtils.FindPosition(position, MoveDirection.Up));
    }

    /// <summary>
    /// The tuple holds the new position, the distance left over and whether the target was reached.
    /// A move of 3 towards a target 2 away stops there with 1 left, and 1.999999 is close enough to
    /// land exactly on 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0, false)]
    [InlineData(1.999999f, 2, 0, true)]
    [InlineData(3, 2, 1, true)]
    public void A_move_ends_on_its_target_at_the_latest(float distance, float x, float left, bool isReached) =>
        Assert.Equal(
            (new Vector2(x, 0), left, isReached),
            PathUtils.Translate(Vector2.Zero, new Vector2(2, 0), Vector2.UnitX, distance));

    /// <summary>
    /// An end point is dropped when going through it would mean turning back or standing still.
    /// From 0.5 to 2 the point 0 lies behind the source and 2 is the destination itself, so 1
    /// remains. The length runs from the source through the kept points to the destination, here
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, new float[] { 0, 1, 2 }, new float[] { 1 }, 1.5f)]
    [InlineData(-0.25f, 2.25f, new float[] { 0, 1, 2 }, new float[] { 0, 1, 2 }, 2.5f)]
    [InlineData(0, 2.75f, new float[] { 0, 1, 2, 3 }, new float[] { 1, 2 }, 2.75f)]
    [InlineData(0.5f, 1, new float[] { 0.5f, 1 }, new float[] { }, 0.5f)]
    [InlineData(1, 1, new float[] { 1 }, new float[] { 1 }, 0)]
    public void Normalizing_drops_the_ends_that_would_be_a_detour(
        float source, float destination, float[] xs, float[] keptXs, float expectedLength)
    {
        var (kept, length) = PathUtils.NormalizePath(
            new Vector2(source, 0), new Vector2(destination, 0), [.. xs.Select(x => new Vector2(x, 0))]);

        Assert.Equal(keptXs, kept.Select(point => point.X));
        Assert.Equal(expectedLength, length);
    }
}
