namespace Tolvenmar;

/// <summary>The settings of the mediation back end. A format without an id is not served.</summary>
public interface IAppLovinAdsManagerConfig
{
    string? SdkKey { get; }

    string? BannerAdId { get; }

    string? RectAdId { get; }

    string? AppOpenAdId { get; }

    string? InterstitialAdId { get; }

    string? RewardedInterstitialAdId { get; }

    string? RewardedAdId { get; }

    bool UseAdaptiveBannerAd { get; }

    /// <summary>The settings of pre-bidding, or null for none.</summary>
    IAmazonAdsManagerConfig? AmazonAdsManagerConfig { get; }
}

/// <summary>The settings of pre-bidding. A format without a slot id gets no bid.</summary>
public interface IAmazonAdsManagerConfig
{
    string? AppId { get; }

    string? InterstitialAdId { get; }

    string? RewardedAdId { get; }

    bool IsLoggingEnabled { get; }

    bool IsTestingEnabled { get; }
}

/// <summary>The answer that the silent back end gives to every request.</summary>
public interface INullAdsManagerConfig
{
    AdResult Result { get; }

    string Message { get; }
}
