using System.Runtime.InteropServices;

namespace App.Desktop;

/// <summary>A rectangle of the desktop in pixels, from its top-left corner.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>The pixels that the window manager's frame adds on each side of a window's inside.</summary>
internal readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    /// <summary>A title bar and thin edges, a little more than most desktops draw, to fit by until the desktop tells.</summary>
    public static readonly WindowFrame Usual = new(32, 4, 4, 4);
}

/// <summary>Where a window of the game goes, so that it and its frame lie on the display.</summary>
internal static class WindowPlacement
{
    /// <summary>
    /// Gives the inside of the largest window of the shape of <paramref name="wanted"/>, and no larger, that fits the
    /// display's <paramref name="usable"/> area with its frame, centred there; it is never smaller than
    /// <paramref name="minimum"/>.
    /// </summary>
    /// <remarks>
    /// A window too large for the room even at its smallest starts at the room's top-left corner, so that its title bar
    /// can still be taken hold of.
    /// </remarks>
    public static PixelArea Fit(
        (int Width, int Height) wanted, (int Width, int Height) minimum, PixelArea usable, WindowFrame frame)
    {
        var roomWidth = usable.Width - frame.Left - frame.Right;
        var roomHeight = usable.Height - frame.Top - frame.Bottom;

        // In whole pixels, so that a side that just fits is not lost to rounding.
        var (width, height) = roomWidth >= wanted.Width && roomHeight >= wanted.Height ? wanted
            : roomWidth * wanted.Height <= roomHeight * wanted.Width
                ? (roomWidth, roomWidth * wanted.Height / wanted.Width)
                : (roomHeight * wanted.Width / wanted.Height, roomHeight);
        width = Math.Max(minimum.Width, width);
        height = Math.Max(minimum.Height, height);
        return new PixelArea(
            usable.X + frame.Left + Math.Max(0, (roomWidth - width) / 2),
            usable.Y + frame.Top + Math.Max(0, (roomHeight - height) / 2),
            width,
            height);
    }
}
