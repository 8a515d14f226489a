using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Loads pages when they are first drawn, and lets go of those that are drawn no more.</summary>
/// <remarks>
/// A shrunken quad stays smooth by being drawn from a smaller level of its page. The level is chosen here and not by
/// the driver's mipmapping, which makes every pixel three times as dear without a graphics card.
/// </remarks>
internal sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>Filtering copes with half size; the little extra keeps art that is shown at just that steady.</summary>
    private const float MaxShrinkage = 2.05f;

    private const int SharedPageIdleFrames = 60 * 60;
    private const int OwnPageIdleFrames = 2 * 60;

    private readonly Dictionary<AtlasPage, Holding> _holdings = [];
    private long _frame;

    /// <summary>Gives the texture of <paramref name="page"/> that suits the quad's size.</summary>
    public Texture2D For(AtlasPage page, in Quad quad)
    {
        if (!_holdings.TryGetValue(page, out var holding))
        {
            _holdings[page] = holding = new Holding(IsShared(page));
        }

        // Loading a shared page again in the middle of a run would show, so all its levels come at once. A large
        // picture is held only at the size that is on screen.
        var level = Math.Min(LevelFor(quad), PageLoader.LastLevel(page));
        if (holding.Levels[level] is null)
        {
            var (first, last) = holding.IsShared ? (0, PageLoader.LastLevel(page)) : (level, level);
            PageLoader.Load(device, page, first, last).CopyTo(holding.Levels, first);
        }

        holding.LastDrawn = _frame;
        return holding.Levels[level]!;
    }

    /// <summary>Call once a frame.</summary>
    public void ReleaseUnused()
    {
        _frame++;
        foreach (var (page, holding) in _holdings)
        {
            if (_frame - holding.LastDrawn > (holding.IsShared ? SharedPageIdleFrames : OwnPageIdleFrames))
            {
                holding.Release();
                _holdings.Remove(page);
            }
        }
    }

    public void Dispose()
    {
        foreach (var holding in _holdings.Values)
        {
            holding.Release();
        }
    }

    private static bool IsShared(AtlasPage page) =>
        !Sprites.All.Any(sprite => sprite.Page == page && sprite.Source.Width == page.Width);

    private static int LevelFor(in Quad quad)
    {
        var shrinkage = MathF.Max(
            quad.Source.Width / Vector2.Distance(quad.BottomLeft, quad.BottomRight),
            quad.Source.Height / Vector2.Distance(quad.BottomLeft, quad.TopLeft));
        return shrinkage > 2 * MaxShrinkage ? 2 : shrinkage > MaxShrinkage ? 1 : 0;
    }

    /// <summary>What is loaded of one page.</summary>
    private sealed class Holding(bool isShared)
    {
        public bool IsShared => isShared;

        public Texture2D?[] Levels { get; } = new Texture2D?[PageLoader.LevelCount];

        public long LastDrawn { get; set; }

        public void Release() => Array.ForEach(Levels, static texture => texture?.Dispose());
    }
}
