/*
 * Checks the smallest window the game allows, which keeps capitals legible, and how that size
 * shrinks on a display with less room. The expected sizes are cross-checked by Capitals, which
 * works out the height of a capital in pixels from the text size, the font's own capital height
 * and the scale of the canvas.
 */
using Tolvenmar.Engine;

namespace App.Desktop.Tests;

public sealed class MinimumWindowSizeTests
{
    // Inter's capitals stand 0.727 em tall.
    private static readonly float CapitalHeight = ReadCapitalHeight();

    [Fact]
    public void The_window_stops_at_half_the_canvas_whose_smallest_capitals_are_still_11_pixels_tall()
    {
        var (width, height) = MinimumWindowSize.For(Canvas.DefaultReferenceSize, Game.SmallestTextSize, CapitalHeight);

        Assert.Equal((960, 540), (width, height));
        Assert.True(Capitals(Game.SmallestTextSize, width, height) >= MinimumWindowSize.LegibleCapitalHeight);
        // A larger text would stay legible in a smaller window, but half the canvas remains the
        // floor.
        Assert.Equal((960, 540), MinimumWindowSize.For(Canvas.DefaultReferenceSize, 60, CapitalHeight));
    }

    [Fact]
    public void A_smaller_text_stops_the_window_at_the_first_size_in_which_its_capitals_are_11_pixels_tall()
    {
        var (width, height) = MinimumWindowSize.For(Canvas.DefaultReferenceSize, 24, CapitalHeight);

        // Capitals of 24 × 0.727, about 17.5 units, need a scale of about 0.63 to reach 11 pixels:
        // 1210 of 1920 across and 681 of 1080 down, both rounded up.
        Assert.Equal((1210, 681), (width, height));
        Assert.True(Capitals(24, width, height) >= MinimumWindowSize.LegibleCapitalHeight);
        // Capitals takes the smaller of the two scales, so losing one pixel either way is enough
        // to fall short.
        Assert.True(Capitals(24, width - 1, height) < MinimumWindowSize.LegibleCapitalHeight);
        Assert.True(Capitals(24, width, height - 1) < MinimumWindowSize.LegibleCapitalHeight);
    }

    /// <summary>
    /// The shape is kept and rounded down: a width of 900 gives 900 × 540 / 960 = 506.25, so 506,
    /// and a height of 500 gives 888.
    /// </summary>
    [Theory]
    [InlineData(2560, 1400, 960, 540)]
    [InlineData(900, 700, 900, 506)]
    [InlineData(1280, 500, 888, 500)]
    public void A_display_with_less_room_than_the_smallest_window_gets_the_largest_that_fits(
        int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal((width, height), MinimumWindowSize.FitWithin((960, 540), (roomWidth, roomHeight)));

    private static float ReadCapitalHeight()
    {
        // The typeface reads its font from the content, which needs a running host.
        using var host = new HeadlessHost();
        return new Typeface()[FontWeight.Regular].CapitalHeight;
    }

    private static float Capitals(float textSize, int width, int height) => textSize * CapitalHeight *
        MathF.Min(width / Canvas.DefaultReferenceSize.X, height / Canvas.DefaultReferenceSize.Y);
}
