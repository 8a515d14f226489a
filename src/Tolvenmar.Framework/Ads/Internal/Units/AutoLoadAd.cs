using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Makes a unit load by itself, and try again after 2, 4, 8, 16, 32 and then every 64 seconds.</summary>
internal class AutoLoadAd(IAd ad) : ObserverForwarder<AdObserver>(ad), IAd
{
    private const int MaxDoublings = 6;

    private readonly IAd _ad = ad;
    private Task<bool>? _loadTask;

    public bool IsLoaded => _ad.IsLoaded;

    public void Initialize()
    {
        _ad.Initialize();
        Load().Forget();
    }

    /// <summary>Starts a run of attempts, or joins the one in progress; it ends only once an ad has loaded.</summary>
    public Task<bool> Load() => _loadTask is { IsCompleted: false } ? _loadTask : _loadTask = LoadUntilLoaded();

    public void Dispose() => _ad.Dispose();

    private async Task<bool> LoadUntilLoaded()
    {
        for (var failures = 1; !await _ad.Load(); failures++)
        {
            await Delay.GameTime(1 << Math.Min(failures, MaxDoublings));
        }

        return true;
    }
}

/// <summary>A view that loads by itself.</summary>
internal sealed class AutoLoadBannerAd(IBannerAd ad) : AutoLoadAd(ad), IBannerAd
{
    private readonly IBannerAd _ad = ad;

    public bool IsVisible
    {
        get => _ad.IsVisible;
        set => _ad.IsVisible = value;
    }

    public AdPosition RelativePosition
    {
        get => _ad.RelativePosition;
        set => _ad.RelativePosition = value;
    }

    public Vector2 Position
    {
        get => _ad.Position;
        set => _ad.Position = value;
    }

    public Vector2 Anchor
    {
        get => _ad.Anchor;
        set => _ad.Anchor = value;
    }

    public Vector2 Size => _ad.Size;
}

/// <summary>A full-screen unit that loads by itself, and again after every show, however that ended.</summary>
internal sealed class AutoLoadFullScreenAd(IFullScreenAd ad) : AutoLoadAd(ad), IFullScreenAd
{
    private readonly IFullScreenAd _ad = ad;

    public async Task<AdAnswer> Show()
    {
        try
        {
            return await _ad.Show();
        }
        finally
        {
            Load().Forget();
        }
    }
}
