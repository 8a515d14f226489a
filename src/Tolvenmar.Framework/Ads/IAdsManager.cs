using System.Numerics;

namespace Tolvenmar;

/// <summary>The one door to advertising. Positions and sizes are in screen pixels, from the bottom left.</summary>
[Service(typeof(IAdsManager))]
public interface IAdsManager : IObserverManager<AdsManagerObserver>, IDisposable
{
    /// <summary>The point of the banner that its position refers to, in fractions of its size.</summary>
    Vector2 BannerAdAnchor { get; set; }

    Vector2 BannerAdSize { get; }

    /// <summary>The point of the MREC that its position refers to, in fractions of its size.</summary>
    Vector2 RectAdAnchor { get; set; }

    Vector2 RectAdSize { get; }

    /// <summary>Starts the back end, and waits for it at most <paramref name="timeOut"/> seconds.</summary>
    /// <param name="callback">Is told whether the back end started in that time.</param>
    Task Initialize(float timeOut, Action<bool>? callback = null);

    /// <summary>Opens the back end's own debugging screen.</summary>
    Task OpenInspector();

    /// <summary>Switches off, for the rest of the run, every format that the player does not ask for.</summary>
    void DisableAds();

    bool IsAdLoaded(AdFormat format);

    bool IsAdVisible(AdFormat format);

    Vector2 GetAdPosition(AdFormat format);

    /// <summary>Adds a request to show a banner or MREC, or withdraws one; it shows while any is left.</summary>
    void SetAdVisible(AdFormat format, bool visible);

    void SetAdPosition(AdFormat format, AdPosition position);

    void SetAdPosition(AdFormat format, Vector2 position);

    /// <summary>Shows an ad and answers once it has closed, or at once with the reason why there is none.</summary>
    Task<AdAnswer> ShowFullScreenAd(AdFormat format);
}
