namespace Tolvenmar.Internal;

/// <summary>The silent back end: it has no SDK, and its full-screen units all give one answer.</summary>
internal sealed class NullAdsBridge(AdAnswer answer) : IAdsBridge
{
    public Task<bool> Initialize(IAdListener listener) => Task.FromResult(true);

    public Task OpenInspector() => Task.CompletedTask;

    public IBannerAd CreateBannerAd() => new NullBannerAd();

    public IBannerAd CreateRectAd() => new NullBannerAd();

    public IFullScreenAd CreateAppOpenAd() => new NullFullScreenAd(answer);

    public IFullScreenAd CreateInterstitialAd() => new NullFullScreenAd(answer);

    public IFullScreenAd CreateRewardedInterstitialAd() => new NullFullScreenAd(answer);

    public IFullScreenAd CreateRewardedAd() => new NullFullScreenAd(answer);
}
