using System.Runtime.InteropServices;
using SkiaSharp;

namespace ArtBaker;

/// <summary>Premultiplied RGBA pixels, row by row from the top.</summary>
internal sealed class Raster(int width, int height)
{
    private const uint FullAlpha = 0xFF000000;
    private const int CompressionLevel = 3;

    // Pinned, so that Skia can work on it in place.
    private readonly uint[] _pixels = GC.AllocateArray<uint>(width * height, pinned: true);

    public int Width => width;

    public int Height => height;

    public bool IsEmpty => !_pixels.AsSpan().ContainsAnyExcept(0u);

    public bool IsOpaque => !_pixels.AsSpan().ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);

    /// <summary>Draws a picture over the pixels, stretched to cover them all.</summary>
    public void Draw(SKPicture picture)
    {
        using var pixmap = View(SKAlphaType.Premul);
        using var surface = SKSurface.Create(pixmap);
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        GC.KeepAlive(this);
    }

    public Raster Crop(int left, int top, int cropWidth, int cropHeight)
    {
        var part = new Raster(cropWidth, cropHeight);
        for (var y = 0; y < cropHeight; y++)
        {
            Row(top + y).Slice(left, cropWidth).CopyTo(part.Row(y));
        }

        return part;
    }

    /// <summary>Copies a picture into a slot and repeats its edge pixels out to the edges of the slot.</summary>
    public void Extrude(Raster picture, SKRectI slot, int margin)
    {
        for (var y = 0; y < slot.Height; y++)
        {
            var source = picture.Row(Math.Clamp(y - margin, 0, picture.Height - 1));
            var target = Row(slot.Top + y).Slice(slot.Left, slot.Width);
            target[..margin].Fill(source[0]);
            source.CopyTo(target[margin..]);
            target[(margin + source.Length)..].Fill(source[^1]);
        }
    }

    /// <summary>Writes an ordinary PNG.</summary>
    public void SaveForViewing(string path) => Save(path, SKAlphaType.Premul);

    /// <summary>
    /// Writes a PNG that the game can stream straight into a texture: calling the pixels unpremultiplied makes the
    /// encoder store them as they are.
    /// </summary>
    public void SaveAsPage(string path) => Save(path, SKAlphaType.Unpremul);

    private void Save(string path, SKAlphaType alphaType)
    {
        using var pixmap = View(alphaType);
        using var file = File.Create(path);

        // The only row filter that the game's reader undoes, being the quickest.
        if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, CompressionLevel)))
        {
            throw new IOException($"Could not write {path}.");
        }

        GC.KeepAlive(this);
    }

    private Span<uint> Row(int y) => _pixels.AsSpan(y * width, width);

    private SKPixmap View(SKAlphaType alphaType) => new(
        new SKImageInfo(width, height, SKColorType.Rgba8888, alphaType),
        Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0));
}
