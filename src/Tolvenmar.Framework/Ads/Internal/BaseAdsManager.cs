/*
 * Runs the ads service over whichever bridge it is given. The constructor has the bridge make one
 * unit per format; Initialize then starts the bridge and after it the units, whose events go on to
 * this manager's observers with their format added. Banner and MREC calls go straight to their
 * unit, while full-screen requests pass a check for disabled ads and then the lock shared through
 * BackgroundManager. The bridge reports paid impressions back through OnAdPaid.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>
/// Holds one unit for each format of a back end. It keeps sound and input from the game while a full-screen ad shows,
/// and reports every show and every paid impression to analytics.
/// </summary>
internal sealed class BaseAdsManager : ObserverManager<AdsManagerObserver>, IAdsManager, IAdListener
{
    private const string InvalidFormat = "Invalid ad format";

    private readonly IAdsBridge _bridge;
    private readonly IAnalyticsManager _analyticsManager;
    private readonly IAudioManager _audioManager;
    private readonly ObserverHandle _handle = new();
    private readonly OrderedDictionary<AdFormat, IAd> _ads;
    /// <summary>
    /// The task of the first Initialize call, or null before it.
    /// </summary>
    private Task? _initializer;
    private bool _isDisabled;
    /// <summary>
    /// True only while ShowAlone runs, which tells a lock taken by an ad of this manager from one
    /// taken by another flow.
    /// </summary>
    private bool _isDisplayingAd;

    public BaseAdsManager(IAdsBridge bridge, IAnalyticsManager analyticsManager, IAudioManager audioManager)
    {
        _bridge = bridge;
        _analyticsManager = analyticsManager;
        _audioManager = audioManager;
        _ads = new()
        {
            [AdFormat.Banner] = bridge.CreateBannerAd(),
            [AdFormat.Rect] = bridge.CreateRectAd(),
            [AdFormat.AppOpen] = bridge.CreateAppOpenAd(),
            [AdFormat.Interstitial] = bridge.CreateInterstitialAd(),
            [AdFormat.RewardedInterstitial] = bridge.CreateRewardedInterstitialAd(),
            [AdFormat.Rewarded] = bridge.CreateRewardedAd(),
        };

        // The units do not know their format, so each observer captures the one it was registered
        // under.
        foreach (var (format, ad) in _ads)
        {
            _handle.AddObserver(ad, new AdObserver
            {
                OnLoaded = () => DispatchEvent(observer => observer.OnLoaded?.Invoke(format)),
                OnVisibilityChanged = visible =>
                    DispatchEvent(observer => observer.OnVisibilityChanged?.Invoke(format, visible)),
            });
        }
    }

    public Vector2 BannerAdAnchor
    {
        get => View(AdFormat.Banner).Anchor;
        set => View(AdFormat.Banner).Anchor = value;
    }

    public Vector2 BannerAdSize => View(AdFormat.Banner).Size;

    public Vector2 RectAdAnchor
    {
        get => View(AdFormat.Rect).Anchor;
        set => View(AdFormat.Rect).Anchor = value;
    }

    public Vector2 RectAdSize => View(AdFormat.Rect).Size;

    /// <summary>
    /// Later calls get the first call's task, so the back end starts once and the first time-out
    /// and callback hold. Analytics and audio start alongside the back end rather than after it,
    /// and the task also waits for them.
    /// </summary>
    public Task Initialize(float timeOut, Action<bool>? callback = null) => _initializer ??= Task.WhenAll(
        StartBackEnd().AddTimeOut(timeOut, () => callback?.Invoke(false), callback),
        _analyticsManager.Initialize(timeOut),
        _audioManager.Initialize());

    public Task OpenInspector() => _bridge.OpenInspector();

    public void DisableAds()
    {
        if (_isDisabled)
        {
            return;
        }

        _isDisabled = true;
        // IsVisible counts requests, so one withdrawal may not hide a view: with three requests
        // open, the loop runs three times. The flag is set first, so that an observer told of the
        // change cannot add a new request through SetAdVisible.
        foreach (var view in _ads.Values.OfType<IBannerAd>())
        {
            while (view.IsVisible)
            {
                view.IsVisible = false;
            }
        }
    }

    public bool IsAdLoaded(AdFormat format) => _ads[format].IsLoaded;

    /// <summary>
    /// Full-screen formats have no view, so they answer false here and zero for their position,
    /// where the setters throw.
    /// </summary>
    public bool IsAdVisible(AdFormat format) => FindView(format)?.IsVisible ?? false;

    public Vector2 GetAdPosition(AdFormat format) => FindView(format)?.Position ?? Vector2.Zero;

    public void SetAdVisible(AdFormat format, bool visible)
    {
        // Looked up before the check, so that a format without a view throws whether or not ads
        // are disabled.
        var view = View(format);
        if (!_isDisabled)
        {
            view.IsVisible = visible;
        }
    }

    public void SetAdPosition(AdFormat format, AdPosition position) => View(format).RelativePosition = position;

    public void SetAdPosition(AdFormat format, Vector2 position) => View(format).Position = position;

    public async Task<AdAnswer> ShowFullScreenAd(AdFormat format)
    {
        var ad = _ads.GetValueOrDefault(format) as IFullScreenAd ?? throw new ArgumentException(InvalidFormat);
        // Only AppOpen and Interstitial stop here, and without an analytics event; the rewarded
        // formats still show after DisableAds.
        if (_isDisabled && format.IsForced())
        {
            return AdAnswer.NoAds(AdResult.Failed);
        }

        // The lock is tested and then taken in ShowAlone with no await between, so two requests
        // made in turn on one thread cannot both pass.
        var answer = BackgroundManager.LockCounter > 0 ? AdAnswer.Capped : await ShowAlone(ad);
        // ShowAlone has cleared the flag by the time its own answer arrives, so that answer is
        // logged. A request made during an ad gets Capped with the flag still set and is not
        // logged; one refused because of another flow's lock is.
        if (!_isDisplayingAd)
        {
            _analyticsManager.LogShow(format, answer);
        }

        return answer;
    }

    public void Dispose()
    {
        _handle.Dispose();
        foreach (var ad in _ads.Values)
        {
            ad.Dispose();
        }
    }

    public void OnAdPaid(
        AdNetwork mediationNetwork,
        string monetizationNetwork,
        double revenue,
        string currencyCode,
        AdFormat format,
        string adUnit) =>
        _analyticsManager.LogAdRevenue(mediationNetwork, monetizationNetwork, revenue, currencyCode, format, adUnit);

    /// <summary>
    /// Gives null both for a full-screen format and for one that has no unit; View turns either
    /// into an exception.
    /// </summary>
    private IBannerAd? FindView(AdFormat format) => _ads.GetValueOrDefault(format) as IBannerAd;

    private IBannerAd View(AdFormat format) => FindView(format) ?? throw new ArgumentException(InvalidFormat);

    private async Task<bool> StartBackEnd()
    {
        var hasStarted = await SdkStart.Attempt(() => _bridge.Initialize(this), Log.Exception);
        // The units are initialized even when the start is reported as failed. A start that
        // outlasts the time-out still gets here, since nothing cancels this task.
        foreach (var ad in _ads.Values)
        {
            ad.Initialize();
        }

        return hasStarted;
    }

    private async Task<AdAnswer> ShowAlone(IFullScreenAd ad)
    {
        // Kept so that a game that was already muted stays muted after the ad.
        var wasMuted = _audioManager.IsMuted;
        try
        {
            BackgroundManager.LockCounter++;
            _isDisplayingAd = true;
            _audioManager.IsMuted = true;
            return await BlockDialog.Block(ad.Show);
        }
        finally
        {
            // Runs also when the show throws; otherwise the lock would stay above zero and every
            // later request would be capped. The counter is lowered by one, not set to zero,
            // because other flows may hold it too.
            _audioManager.IsMuted = wasMuted;
            _isDisplayingAd = false;
            BackgroundManager.LockCounter--;
        }
    }
}
