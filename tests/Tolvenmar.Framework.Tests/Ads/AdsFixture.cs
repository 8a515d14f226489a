using Tolvenmar.Engine;
using Tolvenmar.Internal;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

/// <summary>The base of the tests that run the ads service over the stand-ins, with analytics on the console.</summary>
public abstract class AdsFixture : IDisposable
{
    protected AdsFixture() => FrameworkAssets.Register();

    protected static MediationConditions Conditions => Mediation.Current.Conditions;

    protected HeadlessHost Host { get; } = new();

    protected IAudioManager Audio { get; } = new NullAudioManager();

    /// <summary>The analytics events of shows, as the console got them.</summary>
    protected IEnumerable<string> Events =>
        Host.Lines.Select(line => line.Text).Where(text => text is ['[', 't' or 'c', ..]);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A configuration with a unit for every format.</summary>
    private protected static ScriptableAppLovinAdsManagerConfig AllFormats(
        ScriptableAmazonAdsManagerConfig? bidding = null, bool isAdaptive = false) => new(bidding)
        {
            SdkKey = "key",
            BannerAdId = "banner",
            RectAdId = "rect",
            AppOpenAdId = "open",
            InterstitialAdId = "interstitial",
            RewardedInterstitialAdId = "both",
            RewardedAdId = "rewarded",
            UseAdaptiveBannerAd = isAdaptive,
        };

    /// <summary>Starts the service, by default with every format, and gives its units the time to load.</summary>
    private protected IAdsManager Start(ScriptableAdsManagerConfig? config = null, params IServiceConfig[] others)
    {
        var analytics = new ScriptableEngineAnalyticsManagerConfig();
        var locator = Host.StartServices([config ?? AllFormats(), analytics, TestServices.Given(Audio), .. others]);
        Host.Run(0.1f);
        return locator.Resolve<IAdsManager>();
    }

    /// <summary>Closes a request's ad after some seconds, and gives the answer once the unit has reloaded.</summary>
    protected AdAnswer Watch(Task<AdAnswer> request, float seconds = 0)
    {
        Host.Run(seconds);
        Host.Click("PlaceholderAd/Close");
        var answer = Host.Await(request);
        Host.Run(0.1f);
        return answer;
    }

    /// <summary>Gives the answer to a request that must not have taken a frame.</summary>
    protected AdAnswer AtOnce(Task<AdAnswer> request) => Host.Await(request, timeout: 0);
}
