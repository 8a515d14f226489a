/*
 * Draws small SVG pictures into a temporary content folder, bakes them and checks the report, the
 * index and the page pictures that come out. Draw writes below "art" and Baked points below
 * "baked"; the first folder of a picture's name is its group, which also names its pages. Bake
 * makes a new Baker each time, so tests of repeated bakes depend on what the content folder holds.
 * Index can only be read after a bake has written it, and ColorsAround uses it to find the page of
 * a sprite.
 */
using System.Text.Json;
using SkiaSharp;

namespace ArtBaker.Tests;

public sealed class BakerTests : IDisposable
{
    /// <summary>
    /// Ends in a space, so that further attributes can be appended directly.
    /// </summary>
    private const string Square = """width="10" height="10" """;
    private const string Red = """<rect width="100%" height="100%" fill="red"/>""";

    private readonly TempFolder _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_sprite_carries_its_settings_and_premultiplied_pixels()
    {
        Draw(
            "ui/panels/wide",
            """width="30" height="20" data-pivot="0 1" data-border="1 2 3 4" data-pixels-per-unit="2" """,
            """<rect width="30" height="20" fill="white" opacity="0.4"/>""");

        Bake();

        var sprite = Assert.Single(Index.Sprites);
        Assert.Equal(("ui/panels/wide", 30, 20, 2), (sprite.Name, sprite.Width, sprite.Height, sprite.PixelsPerUnit));
        Assert.Equal([0, 1], sprite.Pivot);
        Assert.Equal([1, 2, 3, 4], sprite.Border);
        // White at 0.4 opacity has alpha 0.4 × 255 = 102, and premultiplying brings the colour
        // channels to 102 as well. A single colour in the set means that the margin repeats the
        // edge.
        Assert.Equal([new SKColor(102, 102, 102, 102)], ColorsAround(sprite));
    }

    [Fact]
    public void A_sheet_is_cut_into_tiles_that_no_neighbour_bleeds_into()
    {
        Draw(
            "tiles/sheet",
            """width="20" height="20" data-grid="2 2" data-overlay="editor/marks.svg" """,
            """<path d="M0 0h10v10H0z" fill="red"/><path d="M0 10h10v10H0z" fill="blue"/>""");
        Draw("tiles/editor/marks", """width="20" height="20" """, """<path d="M10 0h10v10H10z" fill="lime"/>""");

        Bake();

        // Tiles count row by row from the top left. Tiles 1 and 3 are empty and get no sprite,
        // though the overlay paints over tile 1; the overlay picture itself gets none either.
        Assert.Equal(["tiles/sheet/0", "tiles/sheet/2"], Index.Sprites.Select(sprite => sprite.Name));
        // Blue lies directly below red in the sheet, so a margin copied from the sheet would add a
        // second colour here.
        Assert.Equal([SKColors.Red], ColorsAround(Index.Sprites[0]));
        Assert.Equal([SKColors.Blue], ColorsAround(Index.Sprites[1]));
        using var editorPicture = SKBitmap.Decode(Baked("tiled/sheet.png"));
        // The editor picture does include the overlay: tile 0 is red and tile 1, at x 15, is lime.
        Assert.Equal((SKColors.Red, SKColors.Lime), (editorPicture.GetPixel(5, 5), editorPicture.GetPixel(15, 5)));
    }

    [Fact]
    public void Sprites_spill_over_to_further_pages_and_a_large_one_has_its_own()
    {
        Draw("objects/sky", """width="1100" height="8" """, Red);
        // Widths grow from 301 to 496 while heights shrink from 500 to 383, so no two pictures
        // have the same size.
        for (var shade = 0; shade < 40; shade++)
        {
            Draw(
                $"objects/{shade}",
                $"""width="{301 + (shade * 5)}" height="{500 - (shade * 3)}" """,
                $"""<rect width="100%" height="100%" fill="rgb({shade},0,0)"/>""");
        }

        Bake();

        var sky = Index.Sprites.Single(sprite => sprite.Name == "objects/sky");
        // The page is exactly as large as the picture, and its number 3 puts it after the shared
        // pages 0 to 2.
        Assert.Equal(new PageEntry("objects-3.png", 1100, 8, Opaque: true), Index.Pages[sky.Page]);
        // The red channel repeats the number in the name, so a sprite whose index entry points at
        // another's pixels is found out.
        Assert.All(
            Index.Sprites.Where(sprite => sprite.Page != sky.Page),
            sprite => Assert.Equal(sprite.Name, $"objects/{Assert.Single(ColorsAround(sprite)).Red}"));
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_is_gone_is_removed()
    {
        Draw("objects/coin", Square, Red);
        Draw("ui/icon", Square, Red);
        Assert.Equal(["objects", "ui"], Bake().BakedGroups);
        Assert.Empty(Bake().BakedGroups);

        Draw("ui/icon", Square, "");
        Assert.Equal(["ui"], Bake().BakedGroups);

        // A missing page has to cause a bake even though no drawing changed.
        File.Delete(Baked("objects-0.png"));
        Assert.Equal(["objects"], Bake().BakedGroups);

        Directory.Delete(Path.Combine(_content.FullName, "art/objects"), recursive: true);
        // A group that is gone is not reported as baked, yet its page is deleted and the index
        // must lead the remaining sprite to the right page.
        Assert.Empty(Bake().BakedGroups);
        Assert.False(File.Exists(Baked("objects-0.png")));
        Assert.Equal("ui-0.png", Index.Pages[Assert.Single(Index.Sprites).Page].File);
    }

    [Fact]
    public void A_group_is_baked_again_when_a_picture_that_it_shows_changes_in_another()
    {
        Draw("objects/coin", Square, Red);
        Draw("brand/logo", Square, """<image href="../objects/coin.svg" width="10" height="10"/>""");
        // Depends on the coin by two steps, from sheet to logo to coin, so the change below has to
        // travel through both.
        Draw("tiles/sheet", Square + """data-grid="1 1" data-overlay="../brand/logo.svg" """, Red);
        Draw("ui/icon", Square, Red);
        Assert.Empty(Bake().Errors);

        Draw("objects/coin", Square, """<rect width="10" height="10" fill="lime"/>""");

        Assert.Equal(["brand", "objects", "tiles"], Bake().BakedGroups);
        Assert.Equal([SKColors.Lime], ColorsAround(Index.Sprites.Single(sprite => sprite.Name == "brand/logo")));
        Assert.Empty(Bake().BakedGroups);
    }

    /// <summary>
    /// Among the rows, borders of 6 and 6 need 12 of the 10 pixels, and 10 pixels do not divide
    /// into 3 columns.
    /// </summary>
    [Theory]
    [InlineData(Square, "<g>", "'g'")]
    [InlineData("""width="10" """, Red, "height")]
    [InlineData(Square + """data-pivot="left" """, Red, "data-pivot")]
    [InlineData(Square + """data-border="6 0 6 0" """, Red, "data-border")]
    [InlineData(Square + """data-grid="3 2" """, Red, "data-grid")]
    [InlineData(Square + """data-grid="2 2" data-overlay="missing.svg" """, Red, "missing.svg")]
    [InlineData(Square, "<text>Play</text>", "<text>")]
    public void A_faulty_picture_is_named_at_every_bake(string attributes, string body, string complaint)
    {
        var file = Draw("ui/faulty", attributes, body);
        Bake();

        // The second bake counts: an unchanged faulty picture must be reported again and not
        // skipped as already done.
        var error = Assert.Single(Bake().Errors);

        Assert.Equal(file, error.File);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// Read from disk at each use, so it reflects the latest bake.
    /// </summary>
    private SpriteIndex Index =>
        JsonSerializer.Deserialize(File.ReadAllText(Baked("sprites.json")), BakerJson.Default.SpriteIndex)!;

    private BakeReport Bake() => new Baker(_content.FullName).Bake();

    private string Baked(string file) => Path.Combine(_content.FullName, "baked", file);

    private string Draw(string name, string attributes, string body)
    {
        var file = _content.Prepare($"art/{name}.svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");
        return file;
    }

    /// <summary>The stored colours of a sprite and of the four pixels around it that filtering can reach.</summary>
    private HashSet<SKColor> ColorsAround(SpriteEntry sprite)
    {
        using var codec = SKCodec.Create(Baked(Index.Pages[sprite.Page].File));
        // Pages store premultiplied colours; decoding as Unpremul hands over the stored values
        // without multiplying again.
        using var page = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var area = new SKBitmap();
        page.ExtractSubset(area, SKRectI.Create(sprite.X - 4, sprite.Y - 4, sprite.Width + 8, sprite.Height + 8));
        return [.. area.Pixels];
    }
}
