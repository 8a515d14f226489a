/*
 * Reads one SVG, checks it against the conventions, and renders it into pixels ready for packing.
 * Load is the way in: ReadSprite validates the root's attributes and renders the whole picture,
 * and a data-grid attribute then decides whether Cut splits it into tiles. Broken conventions
 * surface as InvalidDataException from Require, and Load wraps these and any other failure in an
 * ArtException that carries the path.
 */
using System.Globalization;
using System.Xml.Linq;
using Svg.Skia;

namespace ArtBaker;

/// <summary>A sprite's pixels and settings, before it has a place on a page.</summary>
internal sealed record Cutout(string Name, Raster Pixels, float[] Pivot, float[] Border, float PixelsPerUnit)
{
    public SpriteEntry At(int x, int y) =>
        new(Name, 0, x, y, Pixels.Width, Pixels.Height, Pivot, Border, PixelsPerUnit);
}

/// <summary>One rendered SVG: a single sprite, or a tile sheet with the picture that the level editor shows.</summary>
internal sealed record Drawing(string Name, IReadOnlyList<Cutout> Cutouts, Raster? EditorPicture)
{
    /// <summary>The largest texture that every graphics driver accepts.</summary>
    private const int MaxSide = 4096;

    /// <summary>
    /// Used when the file has no data-pixels-per-unit attribute.
    /// </summary>
    private const float DefaultPixelsPerUnit = 96;

    /// <summary>
    /// Load sets the editor picture just for files with data-grid, so its presence marks a sheet,
    /// even one whose cells all turned out empty.
    /// </summary>
    public bool IsTileSheet => EditorPicture is not null;

    /// <exception cref="ArtException">The file is not an SVG that follows the conventions.</exception>
    public static Drawing Load(string path, string name)
    {
        try
        {
            var root = XElement.Load(path);
            var whole = ReadSprite(root, path, name);
            // An absent attribute gives null, which the list pattern does not match, so the
            // picture stays a single sprite.
            return Numbers(root, "data-grid", 2) is [var columns, var rows]
                ? new Drawing(name, Cut(whole, (int)columns, (int)rows), RenderForEditor(root, path, whole.Pixels))
                : new Drawing(name, [whole], null);
        }
        catch (Exception error)
        {
            // The SVG library reports a faulty file with exceptions of any type.
            throw new ArtException(path, error.Message, error);
        }
    }

    private static Cutout ReadSprite(XElement root, string path, string name)
    {
        var width = Side(root, "width");
        var height = Side(root, "height");
        // The default pivot is the middle of the picture.
        var pivot = Numbers(root, "data-pivot", 2) ?? [0.5f, 0.5f];
        var border = Numbers(root, "data-border", 4) ?? [0, 0, 0, 0];
        var pixelsPerUnit = Numbers(root, "data-pixels-per-unit", 1)?[0] ?? DefaultPixelsPerUnit;

        Require(pixelsPerUnit > 0, "data-pixels-per-unit must be above 0.");
        // Numbers 0 and 2 share the width, and numbers 1 and 3 share the height. On a picture 20
        // wide, "8 0 12 0" just fits because 8 + 12 = 20, while "8 0 13 0" is refused.
        Require(
            border.Min() >= 0 && border[0] + border[2] <= width && border[1] + border[3] <= height,
            "data-border does not fit in the picture.");
        // Comparing local names finds text elements at any depth, whatever prefix or namespace
        // they are written with.
        Require(
            root.Descendants().All(element => element.Name.LocalName != "text"),
            "<text> depends on the fonts of the machine: draw letters as paths.");

        // The raster is made after the checks, so its sides are known to be whole numbers within
        // the limit.
        var pixels = new Raster(width, height);
        Render(path, pixels);
        return new Cutout(name, pixels, pivot, border, pixelsPerUnit);
    }

    private static List<Cutout> Cut(Cutout sheet, int columns, int rows)
    {
        Require(
            columns > 0 && rows > 0 && sheet.Pixels.Width % columns == 0 && sheet.Pixels.Height % rows == 0,
            "data-grid does not divide the picture into whole pixels.");

        var width = sheet.Pixels.Width / columns;
        var height = sheet.Pixels.Height / rows;
        // Ids run along each row from the top left. In a 64 by 32 sheet with a grid of 4 by 2,
        // cells are 16 by 16, and id 5 lies at x = 5 % 4 * 16 = 16 and y = 5 / 4 * 16 = 16.
        var cells = Enumerable.Range(0, columns * rows).Select(id => sheet with
        {
            Name = $"{sheet.Name}/{id}",
            Pixels = sheet.Pixels.Crop(id % columns * width, id / columns * height, width, height),
        });
        // Empty cells are dropped after numbering, so the remaining tiles keep their ids and the
        // names may have gaps.
        return [.. cells.Where(cell => !cell.Pixels.IsEmpty)];
    }

    private static Raster RenderForEditor(XElement root, string path, Raster sheet)
    {
        // The overlay is drawn on a crop of full size, not on the raster that the cutouts were
        // taken from, because it is meant for the editor alone. Without an overlay the editor
        // shows the plain sheet.
        var picture = sheet.Crop(0, 0, sheet.Width, sheet.Height);
        if (root.Attribute("data-overlay")?.Value is { } overlay)
        {
            // The overlay's path is relative to the folder of the SVG that names it.
            Render(Path.Combine(Path.GetDirectoryName(path)!, overlay), picture);
        }

        return picture;
    }

    private static void Render(string path, Raster target)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"{Path.GetFileName(path)} draws nothing.");
        // Drawing has to finish before the method returns, for the picture belongs to svg, which
        // is disposed then.
        target.Draw(picture);
    }

    private static int Side(XElement root, string attribute)
    {
        // An absent attribute counts as 0 and so fails the range check: width and height are
        // required, unlike the data attributes.
        var side = Numbers(root, attribute, 1)?[0] ?? 0;
        Require(
            side is >= 1 and <= MaxSide && float.IsInteger(side),
            $"The root's {attribute} must be a whole number of pixels from 1 to {MaxSide}.");
        return (int)side;
    }

    /// <summary>Reads an attribute of <paramref name="count"/> numbers; null when it is absent.</summary>
    private static float[]? Numbers(XElement root, string attribute, int count)
    {
        if (root.Attribute(attribute)?.Value is not { } text)
        {
            return null;
        }

        // "64px" reads as 64. A word that is no number, such as "100%", becomes NaN, so that the
        // check below refuses it with the attribute's full text instead of skipping it.
        var numbers = text.Replace("px", "", StringComparison.Ordinal)
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        Require(
            numbers.Length == count && numbers.All(float.IsFinite),
            $"{attribute}=\"{text}\" is not {count} number(s).");
        return numbers;
    }

    /// <summary>
    /// The message needs no path, because Load adds the path to whatever is thrown here.
    /// </summary>
    private static void Require(bool condition, string message)
    {
        if (!condition)
        {
            throw new InvalidDataException(message);
        }
    }
}
