/*
 * Turns the JSON index of baked pictures into sprites that are looked up by name. Lookups go
 * through ByName, which hands ReadIndex to ContentFiles.Cached as the reader of the index. An
 * unknown name gives null from Find but a ContentException from Get.
 */
using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>The baked sprites, each named after its drawing's path in the art folder: "ui/panel".</summary>
public static class Sprites
{
    private const string Folder = "baked/";
    private const string IndexPath = Folder + "sprites.json";

    public static IReadOnlyCollection<Sprite> All => ByName.Values;

    private static Dictionary<string, Sprite> ByName => ContentFiles.Cached(IndexPath, ReadIndex);

    public static Sprite? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Gives the named sprite, which must exist.</summary>
    public static Sprite Get(string name) =>
        Find(name) ?? throw new ContentException(IndexPath, $"there is no sprite named {name}");

    private static Dictionary<string, Sprite> ReadIndex(string path)
    {
        var index = ContentFiles.ReadJson<Index>(path);
        // Converted once, before the sprites, so that entries with the same page number share one
        // AtlasPage instance.
        var pages = Array.ConvertAll(
            index.Pages, page => new AtlasPage(Folder + page.File, page.Width, page.Height, page.Opaque));

        var sprites = new Dictionary<string, Sprite>(index.Sprites.Length);
        foreach (var entry in index.Sprites)
        {
            // A null entry, or an array of the wrong length, fails the pattern. ElementAtOrDefault
            // gives null outside the array, so with two pages the numbers -1 and 2 end in the
            // ContentException too.
            if (entry is not { Pivot: [var pivotX, var pivotY], Border: [var left, var bottom, var right, var top] } ||
                pages.ElementAtOrDefault(entry.Page) is not { } page)
            {
                throw new ContentException(path, $"the entry of {entry?.Name} is damaged");
            }

            // Assigning by key lets a later entry replace an earlier one of the same name, where
            // Add would throw.
            sprites[entry.Name] = new Sprite
            {
                Name = entry.Name,
                Page = page,
                Source = new Rect(entry.X, entry.Y, entry.Width, entry.Height),
                Pivot = new Vector2(pivotX, pivotY),
                Border = new Insets(left, bottom, right, top),
                PixelsPerUnit = entry.PixelsPerUnit,
            };
        }

        return sprites;
    }

    private sealed record Index(PageEntry[] Pages, SpriteEntry[] Sprites);

    private sealed record PageEntry(string File, int Width, int Height, bool Opaque = false);

    private sealed record SpriteEntry(
        string Name, int Page, int X, int Y, int Width, int Height, float[] Pivot, float[] Border, float PixelsPerUnit);
}
