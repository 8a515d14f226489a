using SkiaSharp;

namespace ArtBaker;

/// <summary>A finished texture and the sprites on it.</summary>
internal sealed record Page(Raster Pixels, List<SpriteEntry> Sprites);

/// <summary>Lays a group's drawings out on pages.</summary>
internal static class Packer
{
    /// <summary>
    /// Each sprite's edge is repeated this far and its slot is aligned to as many pixels, so that filtering never
    /// reaches a neighbour, even in the half-size and quarter-size copies that the game makes of a page.
    /// </summary>
    private const int Margin = 4;

    private const int PageSide = 2048;
    private const int MaxSharedSide = 1024;
    private const int MaxSharedArea = 512 * 512;

    /// <summary>Small pictures share pages; a tile sheet or a large picture gets its own, to be loaded alone.</summary>
    public static List<Page> Pack(IReadOnlyList<Drawing> drawings)
    {
        var singles = drawings.Where(drawing => !drawing.IsTileSheet).SelectMany(drawing => drawing.Cutouts).ToList();
        return
        [
            .. Shelve(singles.Where(cutout => !IsLarge(cutout))),
            .. singles.Where(IsLarge).Select(cutout => new Page(cutout.Pixels, [cutout.At(0, 0)])),
            .. drawings.Where(drawing => drawing.IsTileSheet).SelectMany(sheet => Shelve(sheet.Cutouts)),
        ];
    }

    private static bool IsLarge(Cutout cutout) =>
        Math.Max(cutout.Pixels.Width, cutout.Pixels.Height) > MaxSharedSide ||
        cutout.Pixels.Width * cutout.Pixels.Height > MaxSharedArea;

    /// <summary>Fills pages with rows of sprites, tallest first, each going to the first row that has room.</summary>
    private static IEnumerable<Page> Shelve(IEnumerable<Cutout> cutouts)
    {
        var placed = new List<(Cutout Cutout, SKRectI Slot)>();
        var shelves = new List<SKRectI>();
        foreach (var cutout in cutouts.OrderByDescending(cutout => cutout.Pixels.Height))
        {
            var size = new SKSizeI(SlotSide(cutout.Pixels.Width), SlotSide(cutout.Pixels.Height));
            var row = shelves.FindIndex(shelf => shelf.Right + size.Width <= PageSide);
            if (row < 0)
            {
                var top = shelves.Count == 0 ? 0 : shelves[^1].Bottom;
                if (top + size.Height > PageSide && placed.Count > 0)
                {
                    yield return Compose(placed);
                    placed.Clear();
                    shelves.Clear();
                    top = 0;
                }

                row = shelves.Count;
                shelves.Add(SKRectI.Create(0, top, 0, size.Height));
            }

            var slot = SKRectI.Create(new SKPointI(shelves[row].Right, shelves[row].Top), size);
            shelves[row] = shelves[row] with { Right = slot.Right };
            placed.Add((cutout, slot));
        }

        if (placed.Count > 0)
        {
            yield return Compose(placed);
        }
    }

    private static int SlotSide(int side) => (side + (3 * Margin) - 1) / Margin * Margin;

    private static Page Compose(List<(Cutout Cutout, SKRectI Slot)> placed)
    {
        var page = new Page(new Raster(placed.Max(item => item.Slot.Right), placed.Max(item => item.Slot.Bottom)), []);
        foreach (var (cutout, slot) in placed)
        {
            page.Pixels.Extrude(cutout.Pixels, slot, Margin);
            page.Sprites.Add(cutout.At(slot.Left + Margin, slot.Top + Margin));
        }

        return page;
    }
}
