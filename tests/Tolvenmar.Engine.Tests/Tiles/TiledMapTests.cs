/*
 * Checks the path from a Tiled map file to the quads drawn for it. The constructor fills a
 * temporary content folder with two tile sets and one baked sprite, Load writes a map there and
 * reads it back, and Show puts a layer and a camera in the scene and steps one frame. Tests of
 * damage and of flips replace a piece of the sound Map, so its exact text matters to them.
 */
using System.Numerics;

namespace Tolvenmar.Engine.Tests;

public sealed class TiledMapTests : IDisposable
{
    private const string MapPath = "maps/test.tmx";
    /// <summary>
    /// Tiled keeps the flips of a cell in the top bits of its number, which is why these are
    /// unsigned. The tile's own number is in the bits below.
    /// </summary>
    private const uint Horizontal = 1u << 31;
    private const uint Vertical = 1u << 30;
    private const uint Diagonal = 1u << 29;

    private const string Map = """
        <map orientation="orthogonal" width="3" height="2" infinite="0">
          <properties><property name="music" value="Waltz"/></properties>
          <tileset firstgid="1" source="../sets/stone.tsx"/>
          <tileset firstgid="5" source="../sets/marks.tsx"/>
          <layer name="Ground" width="3" height="2"><data encoding="csv">
        0,0,4,
        0,1,0
        </data></layer>
          <layer name="Unused" width="3" height="2"><data encoding="csv">0,0,0,0,0,0</data></layer>
          <group><layer name="Marks" width="3" height="2"><data encoding="csv">6,0,0,0,0,0</data></layer></group>
        </map>
        """;

    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public TiledMapTests()
    {
        _host = new HeadlessHost(new HeadlessOptions { ContentFolder = _content.FullName });
        _content.Write("sets/marks.tsx", """<tileset name="marks" tilecount="2" columns="2"/>""");
        _content.Write("sets/stone.tsx", """
            <tileset name="stone" tilecount="4" columns="2">
              <properties><property name="sheet" value="tiles/stone"/></properties>
            </tileset>
            """);
        // Only tile 0 of the stone set has a sprite, so the map's other stone tile draws nothing
        // and the flip test finds a single quad. At 8 pixels and 8 pixels per unit the sprite
        // fills one cell.
        _content.Write("baked/sprites.json", """
            {
              "pages": [{ "file": "tiles.png", "width": 8, "height": 8 }],
              "sprites": [{
                "name": "tiles/stone/0", "page": 0, "x": 0, "y": 0, "width": 8, "height": 8,
                "pivot": [0.5, 0.5], "border": [0, 0, 0, 0], "pixelsPerUnit": 8
              }]
            }
            """);
    }

    /// <summary>
    /// The host goes first, as it was given the folder that is deleted after it.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_map_gives_its_painted_layers_bottom_row_first_and_its_properties()
    {
        var map = Load(Map);

        Assert.Equal(
            ["Ground stone", "Marks marks"], map.Layers.Select(layer => $"{layer.Name} {layer.TileSet!.Name}"));
        // A tile's id is its number in the file less the firstgid of its set: 4 - 1 = 3, 1 - 1 = 0
        // and 6 - 5 = 1. The file lists the top row first, so its second row becomes y = 0. The
        // layer without tiles is left out.
        Assert.Equal((3, 0, 1), (map.Layers[0][2, 1].TileId, map.Layers[0][1, 0].TileId, map.Layers[1][0, 1].TileId));
        Assert.Equal(new Rect(1, 0, 2, 2), map.Layers[0].Area);
        Assert.Same(TileSet.Load("sets/stone.tsx"), map.Layers[0].TileSet);
        Assert.Equal("Waltz", map.Properties["music"]);
    }

    [Theory]
    [InlineData("</map>", "", "maps/test.tmx: Unexpected end of file")]
    [InlineData("infinite=\"0\"", "infinite=\"1\"", "maps/test.tmx: the map is not finite")]
    [InlineData("\"csv\"", "\"base64\"", "maps/test.tmx: layer \"Ground\" is not stored as CSV")]
    [InlineData("0,1,0", "0,1", "maps/test.tmx: layer \"Ground\" does not have 3 x 2 cells")]
    [InlineData("0,1,0", "0,x,0", "maps/test.tmx: cell (1, 1) of layer \"Ground\" is not a number")]
    [InlineData("0,1,0", "0,7,0", "maps/test.tmx: cell (1, 1) of layer \"Ground\" is in none")]
    [InlineData("0,1,0", "0,5,0", "maps/test.tmx: cell (1, 1) of layer \"Ground\" is from the tile set \"marks\",")]
    [InlineData("0,0,4", "5,0,4", "maps/test.tmx: cell (0, 0) of layer \"Ground\" is from the tile set \"marks\",")]
    [InlineData("source=\"../sets/marks.tsx\"", "", "maps/test.tmx: a tile set is embedded")]
    [InlineData("marks.tsx", "lost.tsx", "maps/test.tmx: its tile set sets/lost.tsx is missing")]
    public void A_damaged_map_names_the_file_and_the_reason(string sound, string damaged, string message)
    {
        // Replace changes every match, so "base64" lands in all three layers and the first is
        // named. Cells are named by their place in the file, from the top, so the 1 in the second
        // row is (1, 1). The number 7 is past the marks set, which holds just 5 and 6.
        var error = Assert.Throws<ContentException>(() => Load(Map.Replace(sound, damaged)));

        Assert.StartsWith(message, error.Message);
    }

    // Where the editor shows the picture's top left and top right corners, in the cell, with y upwards.
    [Theory]
    [InlineData(0, "0,1 1,1")]
    [InlineData(Horizontal, "1,1 0,1")]
    [InlineData(Vertical, "0,0 1,0")]
    [InlineData(Horizontal | Vertical, "1,0 0,0")]
    [InlineData(Diagonal, "0,1 0,0")]
    [InlineData(Diagonal | Horizontal, "1,1 1,0")]
    [InlineData(Diagonal | Vertical, "0,0 0,1")]
    [InlineData(Diagonal | Horizontal | Vertical, "1,0 1,1")]
    public void Flips_and_turns_show_as_they_do_in_the_editor(uint flags, string corners)
    {
        // The flags are joined to tile number 1, so a horizontal flip writes 2147483649.
        var camera = Show(Load(Map.Replace("0,1,0", $"0,{1 | flags},0")).Layers[0]);

        var quad = Assert.Single(_host.Engine.DrawList.Quads.ToArray());
        // Quads are in screen coordinates, so the inverse of the view is needed to compare them
        // with cells.
        Matrix3x2.Invert(camera.View.WorldToScreen, out var toWorld);
        Assert.Equal(corners, $"{InCell(quad.TopLeft)} {InCell(quad.TopRight)}");

        string InCell(Vector2 point)
        {
            // Rounding takes off the float error of the inverse. The tile lies in cell (1, 0), so
            // 1 is taken from x, and the cast to int keeps a negative zero from printing as "-0".
            var world = Vector2.Round(Vector2.Transform(point, toWorld));
            return $"{(int)world.X - 1},{(int)world.Y}";
        }
    }

    [Fact]
    public void Only_the_cells_in_view_are_drawn()
    {
        // The row at y = 50 is out of view and the row at y = 0 is far wider than it, so the count
        // must follow the camera's width, with cells cut by the edge drawn whole.
        var layer = new TileLayer(tileSet: TileSet.Load("sets/stone.tsx"));
        for (var x = -500; x < 500; x++)
        {
            layer[x, 0] = layer[x, 50] = TileWord.Pack(0);
        }

        var camera = Show(layer);

        Assert.Equal(MathF.Ceiling(camera.Size.X), _host.Engine.DrawList.Quads.Length);
    }

    /// <summary>
    /// The step is what fills the draw list, so the layer and the camera must both be in the scene
    /// before it.
    /// </summary>
    private Camera Show(TileLayer layer)
    {
        Scene.Add(new SceneObject("Tiles")).Add(new TileRenderer(layer));
        var camera = Scene.Add(new SceneObject("Camera")).Add(new Camera());
        _host.Step();
        return camera;
    }

    private TiledMap Load(string text)
    {
        _content.Write(MapPath, text);
        return TiledMap.Load(MapPath);
    }
}
