/*
 * Checks how TileManager turns the layers of a map into a grid of tile lists, and how a map
 * verifies its own tiles. The maps come from TestMaps, where a digit in a row is a tile id and the
 * second tile set adds 1000 to it. Grid coordinates count from the corner of the painted area, not
 * from the map's origin.
 */
using Tolvenmar.Engine;
using static Tolvenmar.World.Tests.TestMaps;

namespace Tolvenmar.World.Tests;

public sealed class TileManagerTests
{
    [Fact]
    public void The_grid_is_a_snapshot_of_the_painted_cells_of_all_layers()
    {
        // After the erasures the painted cells run from column 2 to 9 and from row 3 to 4, which
        // makes the grid 8 by 2. Map cell (5, 3) is grid cell (3, 0) and holds 2 from the ground
        // and 3 + 1000 from the numbers.
        var ground = Row("9.1..2.....9", y: 3);
        ground[4, -6] = ground[4, 8] = TileWord.Pack(9);
        ground[0, 3] = ground[11, 3] = ground[4, -6] = ground[4, 8] = TileWord.None;
        var tiles = new TileManager(Create(ground, Row(""), Row(".....3", y: 3, Numbers), Row(".........4", y: 4)));

        ground.Clear();

        Assert.Equal((8, 2), (tiles.Width, tiles.Height));
        Assert.Equal([1], tiles.GetTileData(0, 0).Select(tile => tile.TileId));
        Assert.Equal([2, 1003], tiles.GetTileData(3, 0).Select(tile => tile.TileId));
        Assert.Equal([4], tiles.GetTileData(7, 1).Select(tile => tile.TileId));
        Assert.Empty(tiles.GetTileData(0, 1));
        Assert.Throws<KeyNotFoundException>(() => tiles.GetTileData(8, 0));
        Assert.Throws<KeyNotFoundException>(() => tiles.GetTileData(0, -1));
    }

    [Fact]
    public void An_erased_layer_counts_with_its_full_bounds_until_the_map_is_optimized()
    {
        var erased = Row("1....1");
        erased[0, 0] = erased[5, 0] = TileWord.None;
        var map = Create(erased, Row("..11"));
        // The erased layer still spans columns 0 to 5, hence 6. After optimizing, just columns 2
        // and 3 of the other layer count, hence 2.
        Assert.Equal(6, new TileManager(map).Width);

        map.OptimizeMap();

        Assert.Equal(2, new TileManager(map).Width);
        Assert.True(erased.AutoShrink);
        Assert.Equal(0, new TileManager(Create(erased)).Width);
    }

    [Fact]
    public void Verifying_logs_duplicates_and_refuses_a_tile_set_without_an_offset()
    {
        using var host = new HeadlessHost();

        Create(Row("12"), Row("22"), Row("1", tileSet: Numbers)).Verify();

        // Column 1 holds 2 in both ground layers. Column 0 holds 1, 2 and 1001, which all differ.
        Assert.Equal(["Duplicate tile: 2 [1, 0]"], host.Errors);
        Assert.Throws<KeyNotFoundException>(Create(Row("1", tileSet: new TileSet("other", 2))).Verify);
    }

    [Fact]
    public void An_empty_word_has_no_id_and_no_flags()
    {
        var tile = new TileData(TileWord.None, offset: 1000);

        Assert.Equal((true, -1, -1), (tile.IsEmpty, tile.TileId, tile.BrushId));
        Assert.False(tile.IsFlippedX || tile.IsFlippedY || tile.IsRotated);
    }
}
