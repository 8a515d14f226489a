/*
 * Adds a time cap and player messages to another ads service, and forwards everything else to it
 * unchanged. Only ShowFullScreenAd has logic of its own: it may refuse a forced ad before the
 * inner service is asked, and afterwards it either notes the time of a completed ad or shows the
 * message of the answer.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Wraps an ads service, to keep forced ads apart and to tell the player why an ad did not complete.</summary>
/// <param name="capDuration">The seconds after a completed ad in which forced ones are refused; 0 for no cap.</param>
/// <param name="showPopUp">Whether the message of an answer other than completion is shown.</param>
internal sealed class ExtendAdsManager(
    IAdsManager adsManager,
    IDialogManager dialogManager,
    IPopUpManager popUpManager,
    float capDuration,
    bool showPopUp) : ObserverForwarder<AdsManagerObserver>(adsManager), IAdsManager
{
    private readonly IAdsManager _adsManager = adsManager;
    /// <summary>
    /// The time at which the last completed ad returned, or null before the first, when no cap
    /// applies.
    /// </summary>
    private double? _lastFullScreenAd;

    public Vector2 BannerAdAnchor
    {
        get => _adsManager.BannerAdAnchor;
        set => _adsManager.BannerAdAnchor = value;
    }

    public Vector2 BannerAdSize => _adsManager.BannerAdSize;

    public Vector2 RectAdAnchor
    {
        get => _adsManager.RectAdAnchor;
        set => _adsManager.RectAdAnchor = value;
    }

    public Vector2 RectAdSize => _adsManager.RectAdSize;

    public Task Initialize(float timeOut, Action<bool>? callback = null) => _adsManager.Initialize(timeOut, callback);

    public Task OpenInspector() => _adsManager.OpenInspector();

    public void DisableAds() => _adsManager.DisableAds();

    public bool IsAdLoaded(AdFormat format) => _adsManager.IsAdLoaded(format);

    public bool IsAdVisible(AdFormat format) => _adsManager.IsAdVisible(format);

    public Vector2 GetAdPosition(AdFormat format) => _adsManager.GetAdPosition(format);

    public void SetAdVisible(AdFormat format, bool visible) => _adsManager.SetAdVisible(format, visible);

    public void SetAdPosition(AdFormat format, AdPosition position) => _adsManager.SetAdPosition(format, position);

    public void SetAdPosition(AdFormat format, Vector2 position) => _adsManager.SetAdPosition(format, position);

    public async Task<AdAnswer> ShowFullScreenAd(AdFormat format)
    {
        // With a cap of 30 and an ad completed at 100, a forced request at 120 is refused (20 <
        // 30) and one at 130 goes through. The refusal returns at once, so it shows no message and
        // the inner service does not log it.
        if (format.IsForced() && _lastFullScreenAd is { } last && Time.Now - last < capDuration)
        {
            return AdAnswer.Capped;
        }

        var answer = await _adsManager.ShowFullScreenAd(format);
        if (answer.Result == AdResult.Completed)
        {
            // Read after the await, so the cap runs from the end of the ad, not its start.
            // Completed ads of the rewarded formats restart it too, though they are never capped
            // here.
            _lastFullScreenAd = Time.Now;
        }
        else if (showPopUp && answer.Result == AdResult.NotLoaded)
        {
            // The pop-up is not awaited, so the caller has its answer without delay.
            popUpManager.Show(answer.Message);
        }
        else if (showPopUp)
        {
            // The remaining results, including Canceled and a Capped from the inner service, hold
            // the answer back until the dialog's task ends.
            await dialogManager.ShowInfoDialog(answer.Message);
        }

        return answer;
    }

    /// <summary>
    /// Disposing the wrapper disposes the wrapped service, so whoever holds the wrapper needs to
    /// dispose only that.
    /// </summary>
    public void Dispose() => _adsManager.Dispose();
}
