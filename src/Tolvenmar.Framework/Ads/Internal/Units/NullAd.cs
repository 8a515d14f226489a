using System.Numerics;

namespace Tolvenmar.Internal;

/// <summary>The unit of a format without an id or without a back end: it never loads and raises no event.</summary>
internal abstract class NullAd : ObserverManager<AdObserver>, IAd
{
    public bool IsLoaded => false;

    public void Initialize()
    {
    }

    public Task<bool> Load() => Task.FromResult(false);

    public void Dispose()
    {
    }
}

/// <summary>A view that only remembers what it is told.</summary>
internal sealed class NullBannerAd : NullAd, IBannerAd
{
    public bool IsVisible { get; set; }

    public AdPosition RelativePosition { get; set; }

    public Vector2 Position { get; set; }

    public Vector2 Anchor { get; set; }

    public Vector2 Size => Vector2.Zero;
}

/// <summary>A full-screen unit that gives one answer to every show.</summary>
internal sealed class NullFullScreenAd(AdAnswer answer) : NullAd, IFullScreenAd
{
    public Task<AdAnswer> Show() => Task.FromResult(answer);
}
