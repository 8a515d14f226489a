namespace Tolvenmar;

/// <summary>The answer to a request for a full-screen ad. Unless completed, it has a message for the player.</summary>
public readonly record struct AdAnswer(AdResult Result, string Message)
{
    internal const string NoAdsMessage = "No ads";

    internal static AdAnswer Completed => new(AdResult.Completed, "");

    internal static AdAnswer Canceled => new(AdResult.Canceled, "Canceled");

    internal static AdAnswer Capped => new(AdResult.Capped, "Capped");

    internal static AdAnswer NoAds(AdResult result) => new(result, NoAdsMessage);
}
