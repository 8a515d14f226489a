/*
 * Connects the ads service to the mediation SDK. Initialize sets up pre-bidding if there is a
 * configuration for it, subscribes to the start and revenue events, and only then starts the SDK.
 * The Create methods wrap an adapter for one ad id in a general unit, or give a silent unit when
 * the id is null. BaseAdsManager calls them in its constructor, so units exist before the SDK has
 * started.
 */
using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>The back end over the mediation SDK, with pre-bidding where that is configured.</summary>
/// <param name="serviceLocator">Holds the log service of the units.</param>
internal sealed class AppLovinAdsBridge(IServiceLocator serviceLocator, IAppLovinAdsManagerConfig config) : IAdsBridge
{
    /// <summary>
    /// Seconds between the closing of a rewarded ad and the verdict on it. A reward that arrives
    /// 0.05 seconds after the closing still makes the show Completed; one after 0.2 seconds comes
    /// too late, and the show is Canceled.
    /// </summary>
    private const float RewardWaitingDuration = 0.1f;

    private readonly Mediation _mediation = Mediation.Current;
    private readonly IAmazonAdsManagerConfig? _amazon = config.AmazonAdsManagerConfig;

    public Task<bool> Initialize(IAdListener listener)
    {
        if (_amazon is not null)
        {
            var bidding = Bidding.Current;
            bidding.Initialize(_amazon.AppId);
            bidding.Mediator = "MAX";
            bidding.IsLoggingEnabled = _amazon.IsLoggingEnabled;
            bidding.IsTestingEnabled = _amazon.IsTestingEnabled;
        }

        var started = new TaskCompletionSource<bool>();
        // Subscribed before Start, so that an early event is not missed. TrySetResult lets a
        // repeated event pass without an exception. If the event never comes, the task stays open,
        // and the time-out in BaseAdsManager ends the wait.
        _mediation.Started += succeeded => started.TrySetResult(succeeded);

        ReportRevenue(_mediation.Banner, AdFormat.Banner);
        ReportRevenue(_mediation.Mrec, AdFormat.Rect);
        ReportRevenue(_mediation.AppOpen, AdFormat.AppOpen);
        ReportRevenue(_mediation.Interstitial, AdFormat.Interstitial);
        ReportRevenue(_mediation.RewardedInterstitial, AdFormat.RewardedInterstitial);
        ReportRevenue(_mediation.Rewarded, AdFormat.Rewarded);

        _mediation.SdkKey = config.SdkKey;
        _mediation.Start();
        return started.Task;

        // Each channel gets its own handler, because the format passed on comes from this call and
        // not from the event.
        void ReportRevenue(AdChannel channel, AdFormat format) => channel.RevenuePaid += paid =>
            listener.OnAdPaid(AdNetwork.AppLovin, paid.NetworkName, paid.Revenue, "USD", format, paid.UnitId);
    }

    public Task OpenInspector()
    {
        _mediation.OpenDebugger();
        return Task.CompletedTask;
    }

    public IBannerAd CreateBannerAd() =>
        CreateView(config.BannerAdId, id => new AppLovinBannerAdBridge(id, config.UseAdaptiveBannerAd));

    public IBannerAd CreateRectAd() => CreateView(config.RectAdId, id => new AppLovinRectAdBridge(id));

    public IFullScreenAd CreateAppOpenAd() =>
        CreateFullScreen(config.AppOpenAdId, id => new AppLovinAppOpenAdBridge(id));

    /// <summary>
    /// A null pre-bidding configuration and a null slot id both reach the adapter as null, which
    /// makes it load without a bid.
    /// </summary>
    public IFullScreenAd CreateInterstitialAd() => CreateFullScreen(
        config.InterstitialAdId, id => new AppLovinInterstitialAdBridge(id, _amazon?.InterstitialAdId));

    public IFullScreenAd CreateRewardedInterstitialAd() => CreateFullScreen(
        config.RewardedInterstitialAdId, id => new AppLovinRewardedInterstitialAdBridge(id, RewardWaitingDuration));

    public IFullScreenAd CreateRewardedAd() => CreateFullScreen(
        config.RewardedAdId, id => new AppLovinRewardedAdBridge(id, _amazon?.RewardedAdId, RewardWaitingDuration));

    private static IBannerAd CreateView(string? id, Func<string, IBannerAdBridge> adapt) =>
        id is null ? new NullBannerAd() : new BaseBannerAd(adapt(id));

    /// <summary>
    /// A format without an id answers each show with NotConfigured.
    /// </summary>
    private IFullScreenAd CreateFullScreen(string? id, Func<string, IFullScreenAdBridge> adapt) => id is null
        ? new NullFullScreenAd(AdAnswer.NoAds(AdResult.NotConfigured))
        : new BaseFullScreenAd(serviceLocator, adapt(id)).AutoLoad();
}
