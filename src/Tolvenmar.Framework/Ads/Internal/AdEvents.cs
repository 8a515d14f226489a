/*
 * Turns the answer to a request for a full-screen ad into analytics events. BaseAdsManager calls
 * LogShow once the answer is known; two private lookups supply the fixed names that the events
 * carry.
 */
namespace Tolvenmar.Internal;

/// <summary>The analytics events of a request for a full-screen ad.</summary>
internal static class AdEvents
{
    /// <summary>Reports the format's completion event if the ad was completed, and then the answer.</summary>
    public static void LogShow(this IAnalyticsManager analytics, AdFormat format, AdAnswer answer)
    {
        // Looked up before any event goes out, so a format without names, such as Banner or Rect,
        // throws with nothing logged.
        var (formatName, completionEvent) = NamesOf(format);
        // A completed rewarded ad logs conv_rewarded_completed and then track_ad with ad_result
        // "completed"; a canceled one logs track_ad alone.
        if (answer.Result == AdResult.Completed)
        {
            analytics.LogEvent(completionEvent);
        }

        analytics.LogEvent("track_ad", new()
        {
            ["ad_format"] = formatName,
            ["ad_result"] = NameOf(answer.Result),
            ["ad_message"] = answer.Message,
        });
    }

    private static (string Format, string CompletionEvent) NamesOf(AdFormat format) => format switch
    {
        AdFormat.AppOpen => ("app_open", "conv_app_open_completed"),
        AdFormat.Interstitial => ("interstitial", "conv_interstitial_completed"),
        AdFormat.RewardedInterstitial => ("rewarded_interstitial", "conv_interstitial_rewarded_completed"),
        AdFormat.Rewarded => ("rewarded", "conv_rewarded_completed"),
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, null),
    };

    /// <summary>
    /// A result added to the enum needs an arm here, or logging it throws out of ShowFullScreenAd.
    /// </summary>
    private static string NameOf(AdResult result) => result switch
    {
        AdResult.NotConfigured => "not_configured",
        AdResult.NotInitialized => "not_initialized",
        AdResult.NotLoaded => "not_loaded",
        AdResult.Canceled => "canceled",
        AdResult.Completed => "completed",
        AdResult.Capped => "capped",
        AdResult.Failed => "failed",
        _ => throw new ArgumentOutOfRangeException(nameof(result), result, null),
    };
}
