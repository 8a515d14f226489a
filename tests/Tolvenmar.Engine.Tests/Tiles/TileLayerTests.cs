/*
 * Checks that a TileLayer keeps its packed tiles while its storage grows, and when its Area
 * shrinks after tiles are erased.
 */
namespace Tolvenmar.Engine.Tests;

public sealed class TileLayerTests
{
    private readonly TileLayer _layer = new();

    [Fact]
    public void A_layer_keeps_its_tiles_as_it_grows_in_every_direction()
    {
        (int X, int Y)[] cells = [(0, 0), (500, 2), (-70, 1), (3, -40), (4, 90)];
        var words = cells.Select((_, i) => TileWord.Pack(i, brushId: 4000 + i, rotated: i == 2)).ToArray();

        foreach (var (cell, word) in cells.Zip(words))
        {
            _layer[cell.X, cell.Y] = word;
        }

        Assert.Equal(words, cells.Select(cell => _layer[cell.X, cell.Y]));
        Assert.Equal((2, 4002, true), (words[2].TileId, words[2].BrushId, words[2].IsRotated));
        // From -70 to 500 is 571 columns and from -40 to 90 is 131 rows, both ends counted.
        Assert.Equal(new Rect(-70, -40, 571, 131), _layer.Area);
        Assert.Equal([TileWord.None, TileWord.None], [_layer[1, 0], _layer[9000, 0]]);
    }

    [Fact]
    public void Erasing_shrinks_the_bounds_only_by_a_trim_or_with_automatic_shrinking()
    {
        _layer[2, 1] = _layer[5, 3] = _layer[9, 4] = TileWord.Pack(0);

        // The corner tile is gone, yet the area stays 8 x 4 until Trim cuts it to the 4 x 3 cells
        // from (2, 1) to (5, 3).
        _layer[9, 4] = TileWord.None;
        Assert.Equal(new Rect(2, 1, 8, 4), _layer.Area);
        _layer.Trim();
        Assert.Equal(new Rect(2, 1, 4, 3), _layer.Area);

        _layer.AutoShrink = true;
        _layer[2, 1] = TileWord.None;
        Assert.Equal(new Rect(5, 3, 1, 1), _layer.Area);
    }
}
