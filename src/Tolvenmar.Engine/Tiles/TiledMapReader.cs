/*
 * Builds a map from its XML: Read rejects unsupported maps, collects the tile sets with their
 * first global ids, then turns each layer's CSV text into packed tile words. ReadLayer matches
 * every painted cell to a tile set through FindTileSet, settles on the one set the layer uses, and
 * only then stores the cells through Pack. The tile set list is shared state that must be filled
 * before a layer is read, and Read appends to it, so a reader serves one call.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tolvenmar.Engine;

/// <summary>Turns a .tmx file into tile layers.</summary>
internal sealed class TiledMapReader(TiledFile file)
{
    /// <summary>
    /// Keeps width times height within an int: 32767 x 32767 is 1073676289.
    /// </summary>
    private const int MaxSide = short.MaxValue;
    private const uint HorizontalFlip = 1u << 31;
    private const uint VerticalFlip = 1u << 30;
    private const uint DiagonalFlip = 1u << 29;
    /// <summary>
    /// Bit 28 belongs to neither this mask nor the flags, so it is dropped.
    /// </summary>
    private const uint GlobalIdMask = (1u << 28) - 1;

    private readonly List<(int FirstId, TileSet TileSet)> _tileSets = [];

    public TiledMap Read()
    {
        if (file.GetText(file.Root, "orientation") != "orthogonal" || file.Root.Attribute("infinite")?.Value == "1")
        {
            throw file.Error("the map is not finite and orthogonal");
        }

        _tileSets.AddRange(file.Root.Elements("tileset").Select(ReadTileSet));
        // This query runs only when the result is built below, with the tile sets in place; it
        // finds layers at any depth and drops those without a tile.
        var layers = file.Root.Descendants("layer").Select(ReadLayer).Where(layer => layer.TileSet is not null);
        return new TiledMap([.. layers], file.GetProperties());
    }

    /// <summary>
    /// The diagonal and horizontal flags together give a plain quarter turn; the diagonal flag
    /// alone gives a Y flip and then the turn.
    /// </summary>
    private static TileWord Pack(int tileId, uint flags)
    {
        var (horizontal, vertical) = ((flags & HorizontalFlip) != 0, (flags & VerticalFlip) != 0);

        // The editor mirrors along the diagonal and then flips; a word flips and then turns.
        return (flags & DiagonalFlip) != 0
            ? TileWord.Pack(tileId, flippedX: vertical, flippedY: !horizontal, rotated: true)
            : TileWord.Pack(tileId, flippedX: horizontal, flippedY: vertical);
    }

    private (int FirstId, TileSet TileSet) ReadTileSet(XElement element)
    {
        var source = element.Attribute("source")?.Value ?? throw file.Error("a tile set is embedded, not a .tsx file");
        var path = file.Resolve(source);
        return ContentFiles.Exists(path)
            ? (file.GetNumber(element, "firstgid"), TileSet.Load(path))
            : throw file.Error($"its tile set {path} is missing");
    }

    private TileLayer ReadLayer(XElement element)
    {
        var layer = new TileLayer(element.Attribute("name")?.Value ?? "");
        var (width, height) = (file.GetNumber(element, "width", MaxSide), file.GetNumber(element, "height", MaxSide));
        if (element.Element("data") is not { } data || data.Attribute("encoding")?.Value != "csv")
        {
            throw file.Error($"layer \"{layer.Name}\" is not stored as CSV");
        }

        var cells = data.Value.AsSpan();
        // A 3 x 2 layer needs exactly 5 commas, so a trailing comma is rejected too.
        if (cells.Count(',') + 1 != width * height)
        {
            throw file.Error($"layer \"{layer.Name}\" does not have {width} x {height} cells");
        }

        // The tile set that paints most of the layer is its own, so that a stray tile is the one named.
        var painted = new List<(int Column, int Row, uint Cell, int TileSet)>();
        var counts = new int[_tileSets.Count];
        var index = 0;
        foreach (var range in cells.Split(','))
        {
            var (row, column) = Math.DivRem(index++, width);
            if (!uint.TryParse(cells[range], CultureInfo.InvariantCulture, out var cell))
            {
                throw CellError(layer, column, row, "is not a number");
            }

            if (cell != 0)
            {
                var tileSet = FindTileSet(cell, layer, column, row);
                counts[tileSet]++;
                painted.Add((column, row, cell, tileSet));
            }
        }

        if (painted.Count == 0)
        {
            return layer;
        }

        // A tie goes to the tile set listed first. The counts are not empty here, since a painted
        // cell has matched a set.
        var own = Array.IndexOf(counts, counts.Max());
        layer.TileSet = _tileSets[own].TileSet;
        foreach (var (column, row, cell, tileSet) in painted)
        {
            var (firstId, set) = _tileSets[tileSet];
            // Rows run downwards in the file and upwards in the layer: with a height of 10, file
            // row 0 becomes row 9.
            layer[column, height - 1 - row] = tileSet == own
                ? Pack((int)(cell & GlobalIdMask) - firstId, cell)
                : throw CellError(layer, column, row, $"is from the tile set \"{set.Name}\", and the rest of it from " +
                    $"\"{layer.TileSet.Name}\"");
        }

        return layer;
    }

    private int FindTileSet(uint cell, TileLayer layer, int column, int row)
    {
        var id = (int)(cell & GlobalIdMask);
        // A set with first id 5 and 4 tiles owns ids 5 to 8, which become tiles 0 to 3.
        var index = _tileSets.FindIndex(entry => id >= entry.FirstId && id - entry.FirstId < entry.TileSet.TileCount);
        return index >= 0 ? index : throw CellError(layer, column, row, "is in none of the map's tile sets");
    }

    private ContentException CellError(TileLayer layer, int column, int row, string reason) =>
        file.Error($"cell ({column}, {row}) of layer \"{layer.Name}\" {reason}");
}
