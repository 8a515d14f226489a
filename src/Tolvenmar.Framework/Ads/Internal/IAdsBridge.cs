namespace Tolvenmar.Internal;

/// <summary>The back end of the ads service: it starts an ad SDK and makes one unit for each format.</summary>
internal interface IAdsBridge
{
    /// <summary>Starts the SDK, however long that takes, and tells whether it started.</summary>
    Task<bool> Initialize(IAdListener listener);

    Task OpenInspector();

    IBannerAd CreateBannerAd();

    IBannerAd CreateRectAd();

    IFullScreenAd CreateAppOpenAd();

    IFullScreenAd CreateInterstitialAd();

    IFullScreenAd CreateRewardedInterstitialAd();

    IFullScreenAd CreateRewardedAd();
}

/// <summary>Hears of every paid impression from an <see cref="IAdsBridge"/>.</summary>
internal interface IAdListener
{
    void OnAdPaid(
        AdNetwork mediationNetwork,
        string monetizationNetwork,
        double revenue,
        string currencyCode,
        AdFormat format,
        string adUnit);
}
