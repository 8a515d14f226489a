/*
 * Checks Typeface by what it measures and draws: text widths and kerning, the growth of a glyph's
 * shape for an outline, and the error for a damaged font. Each test starts a host first, because a
 * weight is loaded from the content when it is asked for and not when the Typeface is made.
 */
using System.Text;
using Tolvenmar.Engine;

namespace App.Desktop.Tests;

public sealed class TypefaceTests
{
    private const string BoldFile = "baked/fonts/Inter-Bold.ttf";

    private readonly Typeface _typeface = new();

    [Theory]
    [InlineData(FontWeight.Regular)]
    [InlineData(FontWeight.SemiBold)]
    [InlineData(FontWeight.Bold)]
    public void Sizes_are_ems_and_pairs_are_kerned(FontWeight weight)
    {
        using var host = new HeadlessHost();
        float Width(string text) => _typeface.Measure(text, weight, size: 50);

        // An em space is one em wide.
        Assert.Equal(50, Width("\u2003"), tolerance: 0.1);
        Assert.True(Width("AV") < Width("A") + Width("V"));
        // The second character takes two chars in a string, and would come out too wide if each
        // were measured.
        Assert.Equal(Width("漢"), Width("\U00020000"));
    }

    [Fact]
    public void An_outline_reaches_as_far_as_its_width_and_no_further()
    {
        using var host = new HeadlessHost();
        var font = _typeface[FontWeight.Bold];
        var shape = font.Rasterize(font.Find(new Rune('I')).Glyph, em: 64, margin: 6)!;
        // Adds up one row of pixels at mid-height, with partly covered edges as fractions.
        float InkAcrossTheMiddle() =>
            shape.Coverage.Skip(shape.Height / 2 * shape.Width).Take(shape.Width).Sum(coverage => coverage / 255f);
        var stem = InkAcrossTheMiddle();

        shape.Grow(3.5f);

        // The outline adds 3.5 on both sides of the stem, hence 7; the margin of 6 leaves room for
        // it.
        Assert.Equal(stem + 7, InkAcrossTheMiddle(), tolerance: 0.2);
    }

    [Theory]
    [MemberData(nameof(DamagedFile.EveryWay), MemberType = typeof(DamagedFile))]
    public void A_damaged_font_is_an_error_that_names_it(Damage damage)
    {
        using var content = new DamagedFile(BoldFile, damage);

        Assert.Equal(BoldFile, Assert.Throws<ContentException>(() => _typeface[FontWeight.Bold]).File);
    }
}
