using Tolvenmar.Engine;

namespace App.Desktop.Tests;

public sealed class MinimumWindowSizeTests
{
    [Fact]
    public void The_smallest_window_is_the_first_in_which_the_smallest_capitals_are_11_pixels_tall()
    {
        using var host = new HeadlessHost();
        var capitalHeight = new Typeface()[FontWeight.Regular].CapitalHeight;
        float Capitals(int width, int height) => Game.SmallestTextSize * capitalHeight *
            MathF.Min(width / Canvas.DefaultReferenceSize.X, height / Canvas.DefaultReferenceSize.Y);

        var (width, height) = MinimumWindowSize.For(Canvas.DefaultReferenceSize, Game.SmallestTextSize, capitalHeight);

        // Inter's capitals stand 0.727 em tall.
        Assert.Equal((1210, 681), (width, height));
        Assert.True(Capitals(width, height) >= MinimumWindowSize.LegibleCapitalHeight);
        Assert.True(Capitals(width - 1, height) < MinimumWindowSize.LegibleCapitalHeight);
        Assert.True(Capitals(width, height - 1) < MinimumWindowSize.LegibleCapitalHeight);
    }

    [Theory]
    [InlineData(2560, 1400, 1210, 681)]
    [InlineData(1024, 738, 1024, 576)]
    [InlineData(1280, 600, 1066, 600)]
    public void A_display_with_less_room_than_the_smallest_window_gets_the_largest_that_fits(
        int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal((width, height), MinimumWindowSize.FitWithin((1210, 681), (roomWidth, roomHeight)));
}
