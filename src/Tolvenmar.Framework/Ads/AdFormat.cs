namespace Tolvenmar;

/// <summary>The kinds of ad: two that are views on the screen, then four that take all of it.</summary>
public enum AdFormat
{
    Banner,
    Rect,
    AppOpen,
    Interstitial,
    RewardedInterstitial,
    Rewarded,
}
