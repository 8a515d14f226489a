using System.Text;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>One weight of the typeface: the spacing of its glyphs in ems, and their shapes at any size.</summary>
internal sealed class Font
{
    /// <summary>The rasteriser's sizes count from Inter's descender to its ascender.</summary>
    private const float HeightInEms = 1.21f;

    /// <summary>The rasteriser gives whole pixels; at this size the rounding no longer shows in the spacing.</summary>
    private const float MeasuringEm = 2048;

    private const int MissingGlyph = 0;

    private readonly IFontSource _source;
    private readonly Dictionary<Rune, (int Glyph, float Advance)> _characters = [];
    private readonly Dictionary<(int Left, int Right), float> _kernings = [];

    public Font(string path)
    {
        var file = ContentFiles.ReadBytes(path);
        if (!TrueType.IsIntact(file))
        {
            throw new ContentException(path, "the font is damaged");
        }

        _source = new StbTrueTypeSharpLoader(default).Load(file);
    }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapitalHeight
    {
        get
        {
            var (glyph, _) = Find(new Rune('H'));
            _source.GetGlyphMetrics(glyph, MeasuringEm * HeightInEms, out _, out _, out var top, out _, out var bottom);
            return (bottom - top) / MeasuringEm;
        }
    }

    public (int Glyph, float Advance) Find(Rune character)
    {
        if (!_characters.TryGetValue(character, out var found))
        {
            var glyph = _source.GetGlyphId(character.Value) ?? MissingGlyph;
            _source.GetGlyphMetrics(glyph, MeasuringEm * HeightInEms, out var advance, out _, out _, out _, out _);
            _characters[character] = found = (glyph, advance / MeasuringEm);
        }

        return found;
    }

    public float Kerning(int left, int right)
    {
        if (!_kernings.TryGetValue((left, right), out var kerning))
        {
            kerning = _source.GetGlyphKernAdvance(left, right, MeasuringEm * HeightInEms) / MeasuringEm;
            _kernings[(left, right)] = kerning;
        }

        return kerning;
    }

    /// <summary>Draws a glyph at <paramref name="em"/> pixels to the em, with clear pixels around it.</summary>
    public GlyphShape? Rasterize(int glyph, float em, int margin)
    {
        var size = em * HeightInEms;
        _source.GetGlyphMetrics(glyph, size, out _, out var left, out var top, out var right, out var bottom);
        if (right == left || bottom == top)
        {
            return null;
        }

        var (width, height) = (right - left, bottom - top);
        var shape = new GlyphShape(left - margin, top - margin, width + (2 * margin), height + (2 * margin));
        _source.RasterizeGlyphBitmap(
            glyph, size, shape.Coverage, (margin * shape.Width) + margin, width, height, shape.Width);
        return shape;
    }
}
