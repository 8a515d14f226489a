/*
 * Merges a draw list's quads and texts into one back-to-front sequence. Each frame ages the page
 * textures, begins the batch, alternates runs of quads with texts, then flushes. The text painter
 * is handed the same batch that the quads go through.
 */
using Microsoft.Xna.Framework.Graphics;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Paints a run's draw list on the graphics device.</summary>
internal sealed class Painter : IDisposable
{
    private readonly QuadBatch _batch;
    private readonly PageTextures _pages;
    private readonly TextPainter _text;
    private readonly Texture2D _white;

    public Painter(GraphicsDevice device, Typeface typeface)
    {
        _batch = new QuadBatch(device);
        _pages = new PageTextures(device);
        _text = new TextPainter(device, typeface, _batch);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([uint.MaxValue]);
    }

    /// <summary>Fills the window with a list that was laid out for <paramref name="screen"/>.</summary>
    /// <exception cref="ContentException">A picture or a font is damaged.</exception>
    public void Paint(DrawList list, ScreenFacts screen)
    {
        _pages.ReleaseUnused();
        _text.BeginFrame();
        _batch.Begin(screen);

        var painted = 0;
        foreach (ref readonly var text in list.Texts)
        {
            // QuadsBeneath counts from the list's start, so it must not fall from text to text.
            // With five quads and texts at 2 and 2, the runs are 0..2, none, then 2..5.
            Paint(list.Quads[painted..text.QuadsBeneath]);
            painted = text.QuadsBeneath;
            _text.Paint(text);
        }

        Paint(list.Quads[painted..]);
        // The batch draws by itself only when texture or blending changes or it is full, so the
        // last quads still wait here.
        _batch.Flush();
    }

    public void Dispose()
    {
        _white.Dispose();
        _text.Dispose();
        _pages.Dispose();
        _batch.Dispose();
    }

    private void Paint(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            if (quad.Page is { } page)
            {
                // The page's full size is passed even for a smaller level: 512 of 1024 is 0.5 on
                // either.
                _batch.Add(_pages.For(page, quad), page.Width, page.Height, page.IsOpaque, quad);
            }
            else
            {
                _batch.Add(_white, 1, 1, isOpaque: true, quad);
            }
        }
    }
}
