namespace Tolvenmar.Internal;

/// <summary>Builds the service over the mediation back end. A blank key or id counts as none.</summary>
internal sealed class ScriptableAppLovinAdsManagerConfig(
    ScriptableAmazonAdsManagerConfig? amazonAdsManagerConfig = null)
    : ScriptableBackEndAdsManagerConfig, IAppLovinAdsManagerConfig
{
    public string? SdkKey { get; init => field = value.UnlessBlank(); }

    public string? BannerAdId { get; init => field = value.UnlessBlank(); }

    public string? RectAdId { get; init => field = value.UnlessBlank(); }

    public string? AppOpenAdId { get; init => field = value.UnlessBlank(); }

    public string? InterstitialAdId { get; init => field = value.UnlessBlank(); }

    public string? RewardedInterstitialAdId { get; init => field = value.UnlessBlank(); }

    public string? RewardedAdId { get; init => field = value.UnlessBlank(); }

    public bool UseAdaptiveBannerAd { get; init; }

    public IAmazonAdsManagerConfig? AmazonAdsManagerConfig => amazonAdsManagerConfig;

    // The service would refuse it only when it is built, which no longer knows the file that left the key out.
    protected internal override void OnRead()
    {
        if (SdkKey is null)
        {
            throw new ArgumentNullException(nameof(SdkKey), "Missing sdk key");
        }
    }

    protected override IAdsManager Build(IAnalyticsManager analytics, IAudioManager audio) =>
        new AppLovinAdsManager.Builder(this) { AnalyticsManager = analytics, AudioManager = audio }.Build();
}

/// <summary>The asset that holds the settings of pre-bidding. A blank id counts as none.</summary>
internal sealed class ScriptableAmazonAdsManagerConfig : ConfigAsset, IAmazonAdsManagerConfig
{
    public string? AppId { get; init => field = value.UnlessBlank(); }

    public string? InterstitialAdId { get; init => field = value.UnlessBlank(); }

    public string? RewardedAdId { get; init => field = value.UnlessBlank(); }

    public bool IsLoggingEnabled { get; init; }

    public bool IsTestingEnabled { get; init; }
}

/// <summary>The rule by which both assets read their texts.</summary>
file static class Texts
{
    public static string? UnlessBlank(this string? text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
