/*
 * Forwards each call to the IAdsManager method that takes a format, with that format filled in.
 * Banner and Rect, which are views, get checks, visibility and positions; the four full-screen
 * formats get a method that shows them. Nothing is stored or checked here, so behaviour changes
 * belong in the manager.
 */
using System.Numerics;

namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IAdsManager"/>, one for each format.</summary>
public static class AdsManagerExtensions
{
    public static bool IsBannerAdLoaded(this IAdsManager manager) => manager.IsAdLoaded(AdFormat.Banner);

    public static bool IsRectAdLoaded(this IAdsManager manager) => manager.IsAdLoaded(AdFormat.Rect);

    public static bool IsBannerAdVisible(this IAdsManager manager) => manager.IsAdVisible(AdFormat.Banner);

    public static bool IsRectAdVisible(this IAdsManager manager) => manager.IsAdVisible(AdFormat.Rect);

    /// <summary>
    /// The vector passes through unchanged, so its origin and units are those of the manager's
    /// GetAdPosition.
    /// </summary>
    public static Vector2 GetBannerAdPosition(this IAdsManager manager) => manager.GetAdPosition(AdFormat.Banner);

    public static Vector2 GetRectAdPosition(this IAdsManager manager) => manager.GetAdPosition(AdFormat.Rect);

    public static void SetBannerAdVisible(this IAdsManager manager, bool visible) =>
        manager.SetAdVisible(AdFormat.Banner, visible);

    public static void SetRectAdVisible(this IAdsManager manager, bool visible) =>
        manager.SetAdVisible(AdFormat.Rect, visible);

    public static void SetBannerAdPosition(this IAdsManager manager, AdPosition position) =>
        manager.SetAdPosition(AdFormat.Banner, position);

    public static void SetRectAdPosition(this IAdsManager manager, AdPosition position) =>
        manager.SetAdPosition(AdFormat.Rect, position);

    /// <summary>
    /// The type of the argument picks the overload: an AdPosition names a screen edge, a vector
    /// gives a point.
    /// </summary>
    public static void SetBannerAdPosition(this IAdsManager manager, Vector2 position) =>
        manager.SetAdPosition(AdFormat.Banner, position);

    public static void SetRectAdPosition(this IAdsManager manager, Vector2 position) =>
        manager.SetAdPosition(AdFormat.Rect, position);

    /// <summary>
    /// The task is the manager's own; await it for the answer, which also tells why no ad was
    /// shown.
    /// </summary>
    public static Task<AdAnswer> ShowAppOpenAd(this IAdsManager manager) => manager.ShowFullScreenAd(AdFormat.AppOpen);

    public static Task<AdAnswer> ShowInterstitialAd(this IAdsManager manager) =>
        manager.ShowFullScreenAd(AdFormat.Interstitial);

    public static Task<AdAnswer> ShowRewardedInterstitialAd(this IAdsManager manager) =>
        manager.ShowFullScreenAd(AdFormat.RewardedInterstitial);

    /// <summary>
    /// Grant the reward only if the answer's Result is Completed, since the task also ends for
    /// canceled, capped or failed requests.
    /// </summary>
    public static Task<AdAnswer> ShowRewardedAd(this IAdsManager manager) =>
        manager.ShowFullScreenAd(AdFormat.Rewarded);
}
