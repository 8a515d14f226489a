using System.Numerics;
using System.Runtime.InteropServices;

namespace Tolvenmar.Engine;

/// <summary>All that one frame shows, back to front, in pixels from the bottom-left corner of the screen.</summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];
    private readonly List<TextRun> _texts = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>The lines of text; <see cref="TextRun.QuadsBeneath"/> places each among the quads.</summary>
    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(_texts);

    /// <summary>
    /// Adds a sprite at its natural size, with its pivot at the origin of <paramref name="toScreen"/>.
    /// </summary>
    public void Add(Sprite sprite, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Normal) =>
        Add(sprite.Page, sprite.Source, sprite.Bounds, toScreen, color, blend);

    /// <summary>
    /// Adds the pixels <paramref name="source"/> of a page, stretched over <paramref name="target"/>.
    /// </summary>
    public void Add(
        AtlasPage? page, in Rect source, in Rect target, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Normal)
    {
        if (color.A > 0)
        {
            _quads.Add(Quad.Over(page, source, target, toScreen, color, blend));
        }
    }

    /// <summary>Adds a rectangle of plain colour.</summary>
    public void Fill(in Rect target, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Normal) =>
        Add(page: null, source: default, target, toScreen, color, blend);

    public void Add(in TextRun text)
    {
        if (text.Color.A > 0 && text.Text.Length > 0)
        {
            _texts.Add(text with { QuadsBeneath = _quads.Count });
        }
    }

    public void Clear()
    {
        _quads.Clear();
        _texts.Clear();
    }
}
