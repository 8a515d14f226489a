using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>A glyph at one size, thickened by <paramref name="Outline"/> pixels.</summary>
internal readonly record struct GlyphKey(Font Font, int Glyph, float Em, float Outline);

/// <summary>A glyph's pixels on a texture, and where they go from its start on the baseline, y upwards.</summary>
internal sealed record GlyphImage(Texture2D Texture, Rect Source, Rect Target);

/// <summary>The glyphs that have been rasterised, on as many textures as they need.</summary>
internal sealed class GlyphCache(GraphicsDevice device) : IDisposable
{
    private const int SheetSide = 1024;
    private const int MaxSheets = 4;

    private readonly Dictionary<GlyphKey, GlyphImage?> _images = [];
    private readonly List<FontAtlas> _sheets = [];

    /// <summary>Gives the glyph's image, or null for one that shows nothing.</summary>
    public GlyphImage? Get(in GlyphKey key) =>
        _images.TryGetValue(key, out var image) ? image : _images[key] = Make(key);

    /// <summary>Starts afresh if too much has piled up; for between frames, when no image is in use.</summary>
    public void Trim()
    {
        if (_sheets.Count > MaxSheets)
        {
            Clear();
        }
    }

    public void Dispose() => Clear();

    private GlyphImage? Make(in GlyphKey key)
    {
        // The outermost pixels stay clear, so that filtering fades the edge and never reads a neighbour.
        const int ClearMargin = 2;

        if (key.Font.Rasterize(key.Glyph, key.Em, (int)MathF.Ceiling(key.Outline) + ClearMargin) is not { } shape)
        {
            return null;
        }

        if (key.Outline > 0)
        {
            shape.Grow(key.Outline);
        }

        var (texture, area) = Reserve(shape.Width, shape.Height);
        var white = Array.ConvertAll(shape.Coverage, static coverage => coverage * 0x01010101u);
        texture.SetData(0, area, white, 0, white.Length);
        return new GlyphImage(
            texture,
            new Rect(area.X + 0.5f, area.Y + 0.5f, area.Width - 1, area.Height - 1),
            new Rect(shape.Left + 0.5f, 0.5f - shape.Top - shape.Height, area.Width - 1, area.Height - 1));
    }

    private (Texture2D Texture, Rectangle Area) Reserve(int width, int height)
    {
        var area = new Rectangle(0, 0, width, height);
        if (_sheets.Count == 0 || !_sheets[^1].AddRect(width, height, ref area.X, ref area.Y))
        {
            var side = Math.Max(SheetSide, Math.Max(width, height));
            _sheets.Add(new FontAtlas(side, side, count: 256, new Texture2D(device, side, side)));
            _sheets[^1].AddRect(width, height, ref area.X, ref area.Y);
        }

        return (_sheets[^1].Texture, area);
    }

    private void Clear()
    {
        _sheets.ForEach(sheet => sheet.Texture.Dispose());
        _sheets.Clear();
        _images.Clear();
    }
}
