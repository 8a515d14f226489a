/*
 * Builds small levels with MapFile, spoils or extends their text, and loads them through LevelRig
 * to check what the loader makes of them. One test expects loading to throw a ContentException
 * that names the file and the reason. The others read the transforms and skins of the objects that
 * loading leaves in Scene. The edits are plain text replacements, so they depend on the exact
 * wording and numbering that MapFile writes.
 */
using System.Globalization;
using LevelProver;
using Tolvenmar.Engine;

namespace App.Tests;

public sealed class MapBuildTests
{
    private const string Course = "S ^\n####################";
    /// <summary>
    /// A cell holds the tile type plus one, because the first tile set starts at 1 and 0 means an
    /// empty cell.
    /// </summary>
    private const uint TrapCell = (uint)TileType.Trap_208 + 1;

    /// <summary>
    /// The course begins with the spawn tile, written as 16, so "&gt;16," matches only the first
    /// cell after the opening data tag. In the last two cases a second tile set starts at 241,
    /// which makes cell 242 a tile of that set.
    /// </summary>
    [Theory]
    [InlineData("</map>", "", "Unexpected end")]
    [InlineData("tilesets/red", "tilesets/tileset-number", "none of the map's tile sets")]
    [InlineData(">16,", ">0,", "no spawn tile")]
    [InlineData("BackgroundMusic1", "Polka", "Polka")]
    [InlineData("red-4", "pink-4", "pink-4")]
    [InlineData(
        "</map>",
        """
        <tileset firstgid="241" source="tilesets/blue.tsx"/>
        <layer name="odd" width="1" height="1"><data encoding="csv">242</data></layer></map>
        """,
        "foreign tile set \"blue\"")]
    [InlineData(
        "<layer name=\"all\"",
        """
        <tileset firstgid="241" source="tilesets/blue.tsx"/>
        <layer name="odd" width="1" height="1"><data encoding="csv">242</data></layer><layer name="all"
        """,
        "layer \"odd\" is painted with the foreign tile set \"blue\"")]
    public void A_file_that_cannot_be_used_is_named_with_the_reason(string good, string bad, string reason)
    {
        // A pattern that no longer occurs in the text changes nothing; the map then loads and the
        // missing exception fails the test.
        using var map = new MapFile(Course, text => text.Replace(good, bad, StringComparison.Ordinal));

        var error = Assert.Throws<ContentException>(() => new LevelRig(map.Path));

        Assert.StartsWith(map.Path, error.Message, StringComparison.Ordinal);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The top three bits of a cell are the TMX flips: horizontal, vertical and diagonal. Diagonal
    /// with horizontal (0xA) is a quarter turn clockwise, expected here as 270 degrees, and
    /// diagonal with vertical (0x6) is the opposite turn, 90.
    /// </summary>
    [Theory]
    [InlineData(0x00000000u, 0, 1)]
    [InlineData(0x80000000u, 0, -1)]
    [InlineData(0x40000000u, 180, 1)]
    [InlineData(0xA0000000u, 270, 1)]
    [InlineData(0x60000000u, 90, 1)]
    public void A_trap_is_turned_or_mirrored_as_its_tile_is(uint flags, float angle, float scaleX)
    {
        using var map = new MapFile(
            Course, text => text.Replace(Cell(TrapCell), Cell(TrapCell | flags), StringComparison.Ordinal));
        using var rig = new LevelRig(map.Path);

        var trap = Scene.Find<Trap>()!.Transform;

        // The trap is the third character of the row above the floor, so the centre of its cell is
        // (2.5, 1.5).
        Assert.Equal((2.5f, 1.5f, angle, scaleX), (trap.Position.X, trap.Position.Y, trap.Angle, trap.LocalScale.X));
    }

    [Fact]
    public void Every_tile_type_has_a_handler_and_glow_tiles_keep_their_own_tile_set()
    {
        var ids = Enum.GetValues<TileType>().Select(type => (int)type).ToLookup(id => id >= (int)TileType.Glow_01);
        // Ordinary types count from the tile set that starts at 1, hence id + 1. Glow types are
        // shifted down by 1000 and counted from 241, so an id of 1001 would become cell 242.
        var layers = Layer(ids[false].Select(id => id + 1)) + Layer(ids[true].Select(id => id - 1000 + 241));
        var extra = $"""<tileset firstgid="241" source="tilesets/tileset-number.tsx"/>{layers}</map>""";
        using var map = new MapFile("S\n\n", text => text.Replace("</map>", extra, StringComparison.Ordinal));
        using var rig = new LevelRig(map.Path);

        rig.View.IsPaused = true;
        rig.Host.Run(1);

        Assert.Empty(rig.Host.Errors);
        Assert.Equal(Enum.GetValues<Trap.TrapSkin>(), Scene.FindAll<Trap>().Select(trap => trap.Skin).Order());
        Assert.Equal(Enumerable.Range(1, 20), Scene.FindAll<GlowDeco>().Select(glow => glow.Width).Order());
    }

    /// <summary>
    /// The commas on both sides make a replacement match a whole cell, not digits within a longer
    /// number.
    /// </summary>
    private static string Cell(uint cell) => string.Create(CultureInfo.InvariantCulture, $",{cell},");

    private static string Layer(IEnumerable<int> cells) => string.Create(
        CultureInfo.InvariantCulture,
        $"""<layer width="{cells.Count()}" height="1"><data encoding="csv">{string.Join(',', cells)}</data></layer>""");
}
