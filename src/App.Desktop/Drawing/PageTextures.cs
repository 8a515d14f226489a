using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Loads pages when they are first drawn, and lets go of those that are drawn no more.</summary>
/// <remarks>
/// A page that sprites share is held with its smaller copies, and for long, since loading it again in the middle of a
/// level would show. A large picture on a page of its own is held only at the size that is on screen, and briefly.
/// </remarks>
internal sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    private const int SharedPageIdleFrames = 60 * 60;
    private const int OwnPageIdleFrames = 2 * 60;

    private readonly Dictionary<AtlasPage, Slots> _pages = [];
    private long _frame;

    /// <summary>Gives the texture to draw a quad from.</summary>
    public Texture2D For(in Quad quad)
    {
        var page = quad.Page!;
        if (!_pages.TryGetValue(page, out var slots))
        {
            _pages[page] = slots = new Slots(IsShared(page));
        }

        var level = slots.IsShared ? 0 : LevelFor(quad);
        slots.LastDrawn[level] = _frame;
        return slots.Textures[level] ??= PageLoader.Load(device, page, level, withSmallerCopies: slots.IsShared);
    }

    /// <summary>Call once a frame.</summary>
    public void ReleaseUnused()
    {
        _frame++;
        foreach (var slots in _pages.Values)
        {
            slots.ReleaseDrawnBefore(_frame - (slots.IsShared ? SharedPageIdleFrames : OwnPageIdleFrames));
        }
    }

    public void Dispose()
    {
        foreach (var slots in _pages.Values)
        {
            slots.ReleaseDrawnBefore(long.MaxValue);
        }
    }

    private static bool IsShared(AtlasPage page) =>
        !Sprites.All.Any(sprite => sprite.Page == page && sprite.Source.Width == page.Width);

    /// <summary>How often the page can be halved and still have a pixel for each that the quad covers.</summary>
    private static int LevelFor(in Quad quad)
    {
        var shrinkage = MathF.Min(
            quad.Source.Width / Vector2.Distance(quad.BottomLeft, quad.BottomRight),
            quad.Source.Height / Vector2.Distance(quad.BottomLeft, quad.TopLeft));
        return shrinkage > 2 ? Math.Min((int)MathF.Log2(shrinkage), PageLoader.SmallestLevel) : 0;
    }

    /// <summary>A page's textures, by level.</summary>
    private sealed class Slots(bool isShared)
    {
        public bool IsShared => isShared;

        public Texture2D?[] Textures { get; } = new Texture2D?[PageLoader.SmallestLevel + 1];

        public long[] LastDrawn { get; } = new long[PageLoader.SmallestLevel + 1];

        public void ReleaseDrawnBefore(long frame)
        {
            for (var level = 0; level < Textures.Length; level++)
            {
                if (LastDrawn[level] < frame)
                {
                    Textures[level]?.Dispose();
                    Textures[level] = null;
                }
            }
        }
    }
}
