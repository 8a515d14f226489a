using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Tolvenmar.Engine;
using Blend = Tolvenmar.Engine.Blend;

namespace App.Desktop;

/// <summary>Paints lines of text, sharp at any size.</summary>
/// <remarks>
/// Glyphs are rasterised only at a short ladder of sizes and shrunk from there, so text that zooms neither jitters nor
/// fills the cache.
/// </remarks>
internal sealed class TextPainter(GraphicsDevice device, Typeface typeface, QuadBatch batch) : IDisposable
{
    private const float SmallestEm = 16;
    private const float LargestEm = 256;
    private const float RungsPerDoubling = 2;

    /// <summary>Text below this size comes from a rung higher, or it would blur where it lies between pixels.</summary>
    private const float SmallText = 45;

    private readonly GlyphCache _glyphs = new(device);

    public void BeginFrame() => _glyphs.Trim();

    public void Paint(in TextRun text)
    {
        var emOnScreen = text.Size * MathF.Sqrt(MathF.Abs(text.ToScreen.GetDeterminant()));
        if (emOnScreen is not >= 1)
        {
            return;
        }

        var em = RasterSize(emOnScreen);
        if (text.OutlineWidth > 0 && text.OutlineColor.A > 0)
        {
            // In half pixels, so that labels of nearly the same proportions share their glyphs.
            var outline = MathF.Ceiling(2 * text.OutlineWidth / text.Size * em) / 2;
            PaintGlyphs(text, em, outline, text.OutlineColor);
        }

        PaintGlyphs(text, em, outline: 0, text.Color);
    }

    public void Dispose() => _glyphs.Dispose();

    private static float RasterSize(float em)
    {
        var rung = MathF.Ceiling(MathF.Log2(em) * RungsPerDoubling) + (em < SmallText ? 1 : 0);
        return Math.Clamp(float.Exp2(rung / RungsPerDoubling), SmallestEm, LargestEm);
    }

    private void PaintGlyphs(in TextRun text, float em, float outline, Color color)
    {
        var font = typeface[text.Weight];
        var pen = new Pen(font);
        var toScreen = Matrix3x2.CreateScale(text.Size / em) * text.ToScreen;
        foreach (var character in text.Text.EnumerateRunes())
        {
            var (glyph, start) = pen.Write(character);
            if (_glyphs.Get(new GlyphKey(font, glyph, em, outline)) is (var texture, var source, var target))
            {
                var place = target with { X = target.X + (start * em) };
                var quad = Quad.Over(page: null, source, place, toScreen, color, Blend.Normal);
                batch.Add(texture, texture.Width, texture.Height, isOpaque: false, quad);
            }
        }
    }
}
