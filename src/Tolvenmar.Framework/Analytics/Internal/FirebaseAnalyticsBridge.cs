/*
 * Translates the analytics bridge's calls into Firebase events. Screens and ad revenue become
 * events with fixed parameter names, while a game event keeps its own name and has each value
 * converted by ToParameter. Initialize has to succeed first, which BaseAnalyticsManager sees to by
 * holding reports back until then.
 */
using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>Reports to Firebase, with each parameter in the nearest of its three types.</summary>
internal sealed class FirebaseAnalyticsBridge : IAnalyticsBridge
{
    /// <summary>
    /// Looked up at each use, so that creating the bridge does not touch the SDK before Initialize.
    /// </summary>
    private static FirebaseAnalytics Firebase => FirebaseAnalytics.Current;

    public Task<bool> Initialize() => FirebaseInitializer.Initialize();

    public void SetEnabled(bool enabled) => Firebase.IsCollectionEnabled = enabled;

    /// <summary>
    /// With no screen left, the event is still sent, but without a name parameter.
    /// </summary>
    public void LogScreen(string? name) => Firebase.LogEvent(
        FirebaseAnalytics.ScreenViewEvent,
        name is null ? [] : [new TextParameter(FirebaseAnalytics.ScreenNameParameter, name)]);

    public void LogEvent(string name, OrderedDictionary<string, object> parameters) =>
        Firebase.LogEvent(name, [.. parameters.Select(entry => ToParameter(entry.Key, entry.Value))]);

    public void LogAdRevenue(AdRevenue revenue, OrderedDictionary<string, object> extraParameters)
    {
        // Impressions mediated by AdMob are left out, so this method sends no event for them.
        if (revenue.MediationNetwork == AdNetwork.AdMob)
        {
            return;
        }

        Firebase.LogEvent(
            "ad_impression",
            new TextParameter("ad_platform", LabelOf(revenue.MediationNetwork)),
            new TextParameter("ad_source", revenue.MonetizationNetwork),
            new TextParameter("ad_unit_name", revenue.AdUnit),
            new TextParameter("ad_format", LabelOf(revenue.Format)),
            new FloatingParameter("value", revenue.Amount),
            new TextParameter("currency", revenue.CurrencyCode));
    }

    /// <summary>
    /// Flags become 1 or 0, and int and float widen to the integer and floating types. Anything
    /// else, such as a decimal or null, throws: once the back end has started, the exception
    /// reaches the caller of LogEvent, while for a queued event BaseAnalyticsManager logs it and
    /// goes on.
    /// </summary>
    private static FirebaseParameter ToParameter(string key, object? value) => value switch
    {
        bool flag => new IntegerParameter(key, flag ? 1 : 0),
        int number => new IntegerParameter(key, number),
        long number => new IntegerParameter(key, number),
        float number => new FloatingParameter(key, number),
        double number => new FloatingParameter(key, number),
        string text => new TextParameter(key, text),
        _ => throw new ArgumentException($"The parameter {key} cannot be {value?.GetType().Name ?? "null"}"),
    };

    /// <summary>
    /// A network without a case of its own is reported as Others, so a new one needs a line here to
    /// be told apart.
    /// </summary>
    private static string LabelOf(AdNetwork network) => network switch
    {
        AdNetwork.AppLovin => "AppLovin",
        AdNetwork.IronSource => "IronSource",
        _ => "Others",
    };

    private static string LabelOf(AdFormat format) => format switch
    {
        AdFormat.Banner => "Banner",
        AdFormat.Rect => "Rect",
        AdFormat.AppOpen => "App Open",
        AdFormat.Interstitial => "Interstitial",
        AdFormat.RewardedInterstitial => "Rewarded Interstitial",
        AdFormat.Rewarded => "Rewarded",
        _ => "Others",
    };
}
