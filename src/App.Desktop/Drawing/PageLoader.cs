using System.Buffers;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Streams a page into textures a strip at a time, so that its pixels are never in memory twice.</summary>
/// <remarks>Level 0 is the page as it was baked, and each further level is half the size of the one before.</remarks>
internal static class PageLoader
{
    /// <summary>As many levels as the baker's margins keep neighbouring sprites apart in.</summary>
    public const int LevelCount = 3;

    private const int StripHeight = 32;

    /// <summary>Gives the smallest level of a page; a thin one cannot be halved as often as the rest.</summary>
    public static int LastLevel(AtlasPage page) =>
        Math.Min(LevelCount - 1, int.Log2(Math.Min(page.Width, page.Height)));

    /// <summary>Makes a texture of each level from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static Texture2D[] Load(GraphicsDevice device, AtlasPage page, int first, int last)
    {
        using var reader = new PageReader(page);
        var textures = Enumerable.Range(first, last - first + 1)
            .Select(level => new Texture2D(device, page.Width >> level, page.Height >> level))
            .ToArray();
        var strip = ArrayPool<uint>.Shared.Rent(page.Width * StripHeight);
        for (var top = 0; top < page.Height; top += StripHeight)
        {
            var rows = Math.Min(StripHeight, page.Height - top);
            for (var row = 0; row < rows; row++)
            {
                reader.ReadRow().CopyTo(strip.AsSpan(row * page.Width));
            }

            for (var level = 0; level <= last && rows >> level > 0; level++)
            {
                var area = new Rectangle(0, top >> level, page.Width >> level, rows >> level);
                if (level >= first)
                {
                    textures[level - first].SetData(0, area, strip, 0, area.Width * area.Height);
                }

                if (level < last)
                {
                    Halve(strip, area.Width, area.Height);
                }
            }
        }

        ArrayPool<uint>.Shared.Return(strip);
        return textures;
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
