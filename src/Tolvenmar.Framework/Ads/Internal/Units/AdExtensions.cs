namespace Tolvenmar.Internal;

/// <summary>Wraps units so that they load by themselves.</summary>
internal static class AdExtensions
{
    public static IAd AutoLoad(this IAd ad) => new AutoLoadAd(ad);

    public static IBannerAd AutoLoad(this IBannerAd ad) => new AutoLoadBannerAd(ad);

    public static IFullScreenAd AutoLoad(this IFullScreenAd ad) => new AutoLoadFullScreenAd(ad);
}
