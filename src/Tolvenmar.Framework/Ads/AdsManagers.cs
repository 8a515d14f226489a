using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>What the builders of an ads service share: the services that it works with.</summary>
public abstract class AdsManagerBuilder
{
    /// <summary>Where shows and revenue are reported; without it, to the engine's console.</summary>
    public IAnalyticsManager? AnalyticsManager { get; init; }

    /// <summary>What is muted while a full-screen ad shows; without it, nothing.</summary>
    public IAudioManager? AudioManager { get; init; }

    public IAdsManager Build() => new BaseAdsManager(
        CreateBridge(),
        AnalyticsManager ?? new EngineAnalyticsManager.Builder().Build(),
        AudioManager ?? new NullAudioManager());

    private protected abstract IAdsBridge CreateBridge();
}

/// <summary>The ads service over the mediation back end.</summary>
public static class AppLovinAdsManager
{
    /// <summary>Gathers the service's settings, starting from those of a configuration if given.</summary>
    public sealed class Builder(IAppLovinAdsManagerConfig? config = null) : AdsManagerBuilder, IAppLovinAdsManagerConfig
    {
        public string? SdkKey { get; init; } = config?.SdkKey;

        public string? BannerAdId { get; init; } = config?.BannerAdId;

        public string? RectAdId { get; init; } = config?.RectAdId;

        public string? AppOpenAdId { get; init; } = config?.AppOpenAdId;

        public string? InterstitialAdId { get; init; } = config?.InterstitialAdId;

        public string? RewardedInterstitialAdId { get; init; } = config?.RewardedInterstitialAdId;

        public string? RewardedAdId { get; init; } = config?.RewardedAdId;

        public bool UseAdaptiveBannerAd { get; init; } = config?.UseAdaptiveBannerAd ?? false;

        public IAmazonAdsManagerConfig? AmazonAdsManagerConfig { get; init; } = config?.AmazonAdsManagerConfig;

        private protected override IAdsBridge CreateBridge()
        {
            if (SdkKey is null)
            {
                throw new ArgumentNullException(nameof(SdkKey), "Missing sdk key");
            }

            // The units are made before the shared locator holds any service, so they get a log of their own.
            var logManager = new EngineLogManager.Builder { IsStackTraceEnabled = false }.Build();
            logManager.Initialize(ServiceInitializer.SdkTimeOut).Forget();
            var serviceLocator = new ServiceLocator();
            serviceLocator.Provide(logManager);
            return new AppLovinAdsBridge(serviceLocator, this);
        }
    }
}

/// <summary>The ads service without a back end, which gives one answer to every request.</summary>
public static class NullAdsManager
{
    /// <summary>Gathers the answer, starting from that of a configuration if given.</summary>
    public sealed class Builder(INullAdsManagerConfig? config = null) : AdsManagerBuilder
    {
        /// <summary>The answer's result; without it, <see cref="AdResult.NotConfigured"/>.</summary>
        public AdResult? Result { get; init; } = config?.Result;

        /// <summary>The answer's message; without it, "No ads".</summary>
        public string? Message { get; init; } = config?.Message;

        private protected override IAdsBridge CreateBridge() =>
            new NullAdsBridge(new AdAnswer(Result ?? AdResult.NotConfigured, Message ?? AdAnswer.NoAdsMessage));
    }
}
