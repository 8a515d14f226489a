/*
 * Checks how a grid of blocks answers questions about cost, passability, neighbours and ray hits.
 * The first three tests build a matrix block by block and change it between questions; the ray
 * tests parse a picture instead. In a picture a slash starts a new row and the last row is y = 0.
 * Cell centres lie on whole numbers, so cell 3 spans 2.5 to 3.5, and the expected ray fractions
 * follow from those edges.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class MatrixTests
{
    [Fact]
    public void A_cell_costs_the_sum_of_its_blocks_to_a_mask_that_allows_them_all()
    {
        var matrix = new Matrix(3, 3);
        matrix.AddBlock(1, 1, mask: 1, cost: 2);
        matrix.AddBlock(1, 1, mask: 2, cost: 3);

        // Mask 3 contains both block masks, so the costs add up to 2 + 3 = 5. Mask 1 lacks the
        // second block's bit, and one refusing block is enough to make the answer false with cost
        // 0.
        Assert.Equal((true, 5), matrix.GetCost(1, 1, mask: 3));
        Assert.Equal((false, 0), matrix.GetCost(1, 1, mask: 1));
        Assert.Equal((false, 0), matrix.GetCost(1, 1, mask: 0));
        Assert.True(matrix.IsPassable(1, 1, mask: 7, maxCost: 5));
        Assert.False(matrix.IsPassable(1, 1, mask: 7, maxCost: 4.9f));
    }

    [Fact]
    public void Remembered_answers_follow_every_change_of_blocks_and_size()
    {
        var matrix = new Matrix(3, 3);
        var center = new Vector2Int(1, 1);
        // Asks from the surrounding cells rather than from the centre, so an answer remembered for
        // a neighbour and not renewed after a change would show up here.
        int CountWaysIn() => matrix.Cells().Sum(
            cell => matrix.GetNeighborPositions(cell, 0).Count(neighbor => neighbor.Position == center));

        Assert.Equal(4, CountWaysIn());
        var wall = matrix.AddBlock(center, Grids.Wall, 0);
        Assert.Equal(0, CountWaysIn());
        Assert.True(matrix.RemoveBlock(wall));
        Assert.Equal(4, CountWaysIn());
        matrix.AddBlock(center, Grids.Wall, 0);
        Assert.Equal(0, CountWaysIn());
        matrix.RemoveBlock(1, 1);
        Assert.Equal(4, CountWaysIn());

        // Neighbours come in the order left, right, y + 1, y - 1. Shrinking to width 2 drops (2,
        // 1), and shrinking to height 2 then drops (1, 2).
        Assert.Equal([(new(0, 1), 0), (new(2, 1), 0), (new(1, 2), 0), (new(1, 0), 0)], Neighbors());
        matrix.Width = 2;
        Assert.Equal([(new(0, 1), 0), (new(1, 2), 0), (new(1, 0), 0)], Neighbors());
        matrix.Height = 2;
        Assert.Equal([(new(0, 1), 0), (new(1, 0), 0)], Neighbors());

        (Vector2Int, float)[] Neighbors() => matrix.GetNeighborPositions(center, 0);
    }

    [Fact]
    public void A_block_can_be_removed_by_id_only_while_its_cell_is_known()
    {
        var matrix = new Matrix(1, 1);
        var id = matrix.AddBlock(0, 0, Grids.Wall, 0);

        Assert.True(matrix.RemoveBlock(id));
        Assert.False(matrix.RemoveBlock(id));
        // An id that was not handed out throws, while an id whose block is gone gives false.
        // Clearing the whole cell by position makes its ids unknown too, so the last call throws.
        Assert.Throws<KeyNotFoundException>(() => matrix.RemoveBlock(id + 1));
        matrix.RemoveBlock(0, 0);
        Assert.Throws<KeyNotFoundException>(() => matrix.RemoveBlock(id));
    }

    /// <summary>
    /// The fraction is the distance to the blocked cell's near edge over the ray's length: 2.5 / 5
    /// = 0.5 forwards, and (5 - 3.5) / 5 = 0.3 backwards. A start inside the wall gives the edge
    /// behind it, (2.5 - 3) / 2 = -0.25, and a ray without length gives 0. With maxCost 4 the cell
    /// marked 4 lets the ray through and the one marked 5 stops it.
    /// </summary>
    [Theory]
    [InlineData("...#..", 0, 0, 5, 0, 0.5f)]
    [InlineData("...#..", 5, 0, 0, 0, 0.3f)]
    [InlineData("...#..", 0, 0, 2.4f, 0, null)]
    [InlineData("...#..", 3, 0, 5, 0, -0.25f)]
    [InlineData("...#..", 3, 0, 3, 0, 0f)]
    [InlineData("..45..", 0, 0, 5, 0, 0.5f)]
    [InlineData("./#/./.", 0, 0, 0, 3, 0.5f)]
    [InlineData("...../..#../.....", 0, 0, 4, 2, 0.375f)]
    [InlineData("##.../#...#/...##", 0, 0, 4, 2, null)]
    [InlineData("##.../#...#/...##", 4, 2, 0, 0, null)]
    public void A_ray_stops_where_it_enters_the_first_blocked_or_costly_cell(
        string picture, float fromX, float fromY, float toX, float toY, float? fraction)
    {
        var hit = Grids.Parse(picture).Raycast(new Vector2(fromX, fromY), new Vector2(toX, toY), 0, maxCost: 4);

        Assert.Equal((fraction is not null, fraction ?? 0), hit);
    }

    /// <summary>
    /// The sides run at y = 1 plus and minus the offset. With 0.4 both stay in the middle row and
    /// miss; with 0.6 they reach the outer rows, where walls at x = 2 and x = 4 are entered at 1.5
    /// / 5 = 0.3 and 3.5 / 5 = 0.7, and the smaller fraction is returned.
    /// </summary>
    [Theory]
    [InlineData("....#./....../..#...", 0.4f, null)]
    [InlineData("....#./....../..#...", 0.6f, 0.3f)]
    [InlineData("..#.../....../....#.", 0.6f, 0.3f)]
    [InlineData("....#./....../......", 0.6f, 0.7f)]
    [InlineData("....../....../....#.", 0.6f, 0.7f)]
    public void A_corridor_is_hit_at_the_nearer_of_its_two_sides(string picture, float offset, float? expected)
    {
        var isHit = Grids.Parse(picture).Raycast(new Vector2(0, 1), new Vector2(5, 1), 0, 0, offset, out var fraction);

        Assert.Equal((expected is not null, expected ?? 0), (isHit, fraction));
    }
}
