/*
 * Cuts the icon sprite out of its page, undoes the premultiplied alpha and hands the pixels to SDL
 * as the window's icon; without that sprite the window keeps the icon it has.
 */
using System.Runtime.InteropServices;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Gives the window the game's icon, in place of MonoGame's.</summary>
internal static class WindowIcon
{
    private const string SpriteName = "brand/icon";

    public static unsafe void Apply(nint window)
    {
        if (Sprites.Find(SpriteName) is not { } sprite)
        {
            return;
        }

        var (left, top) = ((int)sprite.Source.X, (int)sprite.Source.Y);
        var (width, height) = ((int)sprite.Source.Width, (int)sprite.Source.Height);
        var pixels = new uint[width * height];
        using var reader = new PageReader(sprite.Page);
        // The reader gives rows in order from the page's top, so the rows above the sprite count
        // as negative and are read only to be dropped.
        for (var y = -top; y < height; y++)
        {
            var row = reader.ReadRow();
            if (y >= 0)
            {
                row.Slice(left, width).CopyTo(pixels.AsSpan(y * width));
            }
        }

        Unpremultiply(MemoryMarshal.AsBytes(pixels.AsSpan()));
        fixed (uint* address = pixels)
        {
            var surface = Sdl.CreateSurface(address, width, height, depth: 32, width * sizeof(uint), Sdl.RgbaBytes);
            Sdl.SetWindowIcon(window, surface);
            // The surface only borrows the pinned pixels, so it must go before they are unpinned.
            Sdl.FreeSurface(surface);
        }
    }

    private static void Unpremultiply(Span<byte> channels)
    {
        for (var i = 0; i < channels.Length; i++)
        {
            // The alpha byte of the same pixel: 4 to 7 all give 7.
            var alphaIndex = i | 3;
            if (i != alphaIndex && channels[alphaIndex] > 0)
            {
                channels[i] = (byte)(channels[i] * byte.MaxValue / channels[alphaIndex]);
            }
        }
    }
}
