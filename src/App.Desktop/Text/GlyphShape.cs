using System.Runtime.CompilerServices;

namespace App.Desktop;

/// <summary>How much of each pixel a glyph covers, row by row from the top.</summary>
/// <param name="Left">The first column, in pixels to the right of where the glyph starts.</param>
/// <param name="Top">The first row, in pixels below the baseline.</param>
internal sealed record GlyphShape(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; private set; } = new byte[Width * Height];

    /// <summary>Thickens the shape with a round pen; its margin must be wider than <paramref name="radius"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Grow(float radius)
    {
        var reach = (int)MathF.Ceiling(radius);
        var grown = Coverage.ToArray();
        for (var i = 0; i < Coverage.Length; i++)
        {
            if (!IsOnEdge(i))
            {
                continue;
            }

            // The true edge lies further out in a pixel the more of it is covered, which keeps the outline smooth.
            var extent = radius + (Coverage[i] / 255f);
            for (var y = -reach; y <= reach; y++)
            {
                for (var x = -reach; x <= reach; x++)
                {
                    ref var pixel = ref grown[i + (y * Width) + x];
                    if (pixel != byte.MaxValue)
                    {
                        pixel = (byte)Math.Clamp((extent - MathF.Sqrt((x * x) + (y * y))) * 255, pixel, 255);
                    }
                }
            }
        }

        Coverage = grown;
    }

    private bool IsOnEdge(int i) =>
        Coverage[i] > 0 && (Coverage[i - 1] & Coverage[i + 1] & Coverage[i - Width] & Coverage[i + Width]) != 255;
}
