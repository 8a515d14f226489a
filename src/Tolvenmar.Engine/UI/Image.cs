using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>How an <see cref="Image"/> fills its rectangle.</summary>
public enum ImageMode
{
    /// <summary><see cref="NineSlice"/> for a sprite with a border, <see cref="KeepAspect"/> for any other.</summary>
    Automatic,

    /// <summary>With the image's colour alone.</summary>
    PlainColor,

    /// <summary>With the sprite stretched to its edges.</summary>
    Simple,

    /// <summary>With the whole sprite, as large as fits, lined up by the layout's pivot.</summary>
    KeepAspect,

    /// <summary>With as much of the sprite as covers it, lined up by the layout's pivot.</summary>
    Cover,

    /// <summary>With the sprite's corners kept and the rest stretched.</summary>
    NineSlice,
}

/// <summary>Shows a sprite or a plain colour in its rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>The picture; without one, only <see cref="ImageMode.PlainColor"/> shows anything.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public ImageMode Mode { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The size of a nine-slice border against its natural one.</summary>
    public float BorderScale { get; set; } = 1;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var rect = Layout.Rect;
        var color = Color * tint;
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        if (Mode == ImageMode.PlainColor)
        {
            list.Fill(rect, toScreen, color, Blend);
        }
        else if (Sprite is { } shown)
        {
            DrawSprite(list, shown, toScreen, color);
        }
    }

    private void DrawSprite(DrawList list, Sprite shown, in Matrix3x2 toScreen, Color color)
    {
        var (source, target, pivot) = (shown.Source, Layout.Rect, Layout.Pivot);
        var stretch = target.Size / source.Size;
        switch (Mode)
        {
            case ImageMode.NineSlice:
            case ImageMode.Automatic when shown.Border != default:
                DrawSlices(list, shown, toScreen, color);
                return;
            case ImageMode.KeepAspect or ImageMode.Automatic:
                target = Rect.FromPivot(pivot, source.Size * MathF.Min(stretch.X, stretch.Y));
                break;
            case ImageMode.Cover:
                var kept = target.Size / MathF.Max(stretch.X, stretch.Y);
                var corner = source.Min + ((source.Size - kept) * pivot with { Y = 1 - pivot.Y });
                source = Rect.FromCorners(corner, corner + kept);
                break;
        }

        list.Add(shown.Page, source, target, toScreen, color, Blend);
    }

    private void DrawSlices(DrawList list, Sprite shown, in Matrix3x2 toScreen, Color color)
    {
        var (source, target) = (shown.Source, Layout.Rect);
        var (left, bottom, right, top) = shown.Border;

        // A rectangle too small for its corners shrinks them alike, so that they stay round.
        var room = target.Size / new Vector2(left + right, bottom + top);
        var scale = MathF.Min(BorderScale / shown.PixelsPerUnit, MathF.Min(room.X, room.Y));

        ReadOnlySpan<float> us = [source.X, source.X + left, source.Right - right, source.Right];
        ReadOnlySpan<float> vs = [source.Y, source.Y + top, source.Top - bottom, source.Top];
        ReadOnlySpan<float> xs = [target.X, target.X + (left * scale), target.Right - (right * scale), target.Right];
        ReadOnlySpan<float> ys = [target.Top, target.Top - (top * scale), target.Y + (bottom * scale), target.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var pixels = Rect.FromCorners(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
                var slice = Rect.FromCorners(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
                if (slice.Width > 0 && slice.Height > 0)
                {
                    list.Add(shown.Page, pixels, slice, toScreen, color, Blend);
                }
            }
        }
    }
}
