using Tolvenmar.Engine;

namespace Tolvenmar.World.Tests;

/// <summary>Builds small maps of two tile sets, the second of which counts its ids from 1000.</summary>
internal static class TestMaps
{
    public static TileSet Ground { get; } = new("ground", 10);

    public static TileSet Numbers { get; } = new("numbers", 10);

    /// <summary>Paints a row from column 0, in which a digit is a tile id.</summary>
    public static TileLayer Row(string row, int y = 0, TileSet? tileSet = null)
    {
        var layer = new TileLayer(tileSet: tileSet ?? Ground);
        foreach (var (x, sign) in row.Index().Where(cell => char.IsDigit(cell.Item)))
        {
            layer[x, y] = TileWord.Pack(sign - '0');
        }

        return layer;
    }

    public static Tilemap Create(params TileLayer[] layers)
    {
        var root = new SceneObject("Map");
        root.Add(new TileLayerGroup(layers));
        return root.Add(new Tilemap(new TilesetOffset(new(Ground, 0), new(Numbers, 1000), new(Ground, 7))));
    }
}
