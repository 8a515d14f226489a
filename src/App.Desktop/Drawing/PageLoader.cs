using System.Buffers;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Streams a page into a texture a strip at a time, so that its pixels are never in memory twice.</summary>
/// <remarks>Level 0 is the page as it was baked, and each further level is half the size of the one before.</remarks>
internal static class PageLoader
{
    /// <summary>The last level at which the baker's margins still keep neighbouring sprites apart.</summary>
    public const int SmallestLevel = 2;

    private const int StripHeight = 32;

    /// <summary>Makes a texture of the page at <paramref name="level"/>.</summary>
    public static Texture2D Load(GraphicsDevice device, AtlasPage page, int level, bool withSmallerCopies)
    {
        // A thin picture cannot be halved for ever.
        level = Math.Min(level, int.Log2(Math.Min(page.Width, page.Height)));
        var lastLevel = withSmallerCopies ? SmallestLevel : level;

        using var reader = new PageReader(page);
        var texture = new Texture2D(
            device, page.Width >> level, page.Height >> level, withSmallerCopies, SurfaceFormat.Color);
        var strip = ArrayPool<uint>.Shared.Rent(page.Width * StripHeight);
        for (var top = 0; top < page.Height; top += StripHeight)
        {
            var rows = Math.Min(StripHeight, page.Height - top);
            for (var row = 0; row < rows; row++)
            {
                reader.ReadRow().CopyTo(strip.AsSpan(row * page.Width));
            }

            for (var halvings = 0; halvings <= lastLevel && rows >> halvings > 0; halvings++)
            {
                var area = new Rectangle(0, top >> halvings, page.Width >> halvings, rows >> halvings);
                if (halvings >= level)
                {
                    texture.SetData(halvings - level, area, strip, 0, area.Width * area.Height);
                }

                if (halvings < lastLevel)
                {
                    Halve(strip, area.Width, area.Height);
                }
            }
        }

        ArrayPool<uint>.Shared.Return(strip);
        return texture;
    }

    /// <summary>Averages each two by two pixels, in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(Span<uint> pixels, int width, int height)
    {
        var written = 0;
        for (var y = 0; y + 1 < height; y += 2)
        {
            var upper = pixels.Slice(y * width, width);
            var lower = pixels.Slice((y + 1) * width, width);
            for (var x = 0; x + 1 < width; x += 2)
            {
                var (a, b, c, d) = (upper[x], upper[x + 1], lower[x], lower[x + 1]);
                pixels[written++] = AverageOfTwoChannels(a, b, c, d) |
                    (AverageOfTwoChannels(a >> 8, b >> 8, c >> 8, d >> 8) << 8);
            }
        }
    }

    /// <summary>Averages the first and third channels at once: each has room above it for a sum of four.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint AverageOfTwoChannels(uint a, uint b, uint c, uint d)
    {
        const uint Channels = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        return (((a & Channels) + (b & Channels) + (c & Channels) + (d & Channels) + Rounding) >> 2) & Channels;
    }
}
