/*
 * Recomputes its height from the ads manager once on creation and then on each load or visibility
 * event of the banner, until its destruction disposes the subscription.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Keeps its rectangle as high as the banner on screen, so that what stands on it makes room.</summary>
public sealed class BannerAdLayer : Widget
{
    [Inject] private readonly IAdsManager _adsManager = null!;

    private readonly ObserverHandle _handle = new();

    protected override void OnCreate()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        _handle.AddObserver(_adsManager, new AdsManagerObserver
        {
            OnLoaded = OnAdChanged,
            OnVisibilityChanged = (format, _) => OnAdChanged(format),
        });
        // Events report only later changes, and the banner may be showing already.
        UpdateDisplay();
    }

    protected override void OnDestroy() => _handle.Dispose();

    private void OnAdChanged(AdFormat format)
    {
        if (format == AdFormat.Banner)
        {
            UpdateDisplay();
        }
    }

    private void UpdateDisplay()
    {
        var isShown = _adsManager.IsBannerAdLoaded() && _adsManager.IsBannerAdVisible();
        // Dividing by the canvas scale turns the banner's height into canvas units: 150 at scale
        // 2.5 gives 60. Without a canvas or a positive scale the height is 0.
        var height = isShown && SceneObject.FindInParents<Canvas>() is { ScaleFactor: > 0 and var scale }
            ? _adsManager.BannerAdSize.Y / scale
            : 0;
        Layout.Size = Layout.Size with { Y = height };
    }
}
