namespace App.Desktop.Tests;

public sealed class WindowPlacementTests
{
    // The usable area and the frame are as the display and the window manager give them; the minimum is the smallest
    // readable window, fitted to that area as the game fits it. The answer is the inside of the window.
    [Theory]
    //          wanted     usable area             frame: top left bottom right   inside
    [InlineData(1280, 720, 0, 0, 1024, 600, /**/ 20, 1, 5, 1, /**/ 1, 20, 1022, 574)]
    [InlineData(1280, 720, 0, 0, 1366, 768, /**/ 20, 1, 5, 1, /**/ 43, 31, 1280, 720)]
    [InlineData(1280, 720, 0, 27, 1366, 741, /**/ 30, 2, 2, 2, /**/ 53, 57, 1260, 709)]
    [InlineData(1280, 720, 1920, 0, 1920, 1040, /**/ 20, 1, 5, 1, /**/ 2240, 167, 1280, 720)]
    [InlineData(1280, 720, 0, 0, 1280, 800, /**/ 20, 1, 5, 1, /**/ 1, 48, 1278, 718)]
    [InlineData(1280, 720, 0, 0, 1282, 745, /**/ 20, 1, 5, 1, /**/ 1, 20, 1280, 720)]
    [InlineData(1600, 600, 0, 0, 1024, 600, /**/ 20, 1, 5, 1, /**/ 1, 37, 1022, 540)]
    [InlineData(1280, 720, 0, 0, 900, 500, /**/ 20, 1, 5, 1, /**/ 6, 20, 888, 500)]
    [InlineData(1280, 720, 0, 0, 1024, 600, /**/ 700, 0, 0, 0, /**/ 32, 700, 960, 540)]
    public void The_window_is_the_largest_of_its_shape_whose_frame_fits_the_room_centred_and_never_below_the_minimum(
        int wantedWidth, int wantedHeight, int usableX, int usableY, int usableWidth, int usableHeight,
        int top, int left, int bottom, int right, int x, int y, int width, int height)
    {
        var minimum = MinimumWindowSize.FitWithin((960, 540), (usableWidth, usableHeight));

        var place = WindowPlacement.Fit(
            (wantedWidth, wantedHeight), minimum, new PixelArea(usableX, usableY, usableWidth, usableHeight),
            new WindowFrame(top, left, bottom, right));

        Assert.Equal(new PixelArea(x, y, width, height), place);
    }
}
