namespace Tolvenmar.Internal;

/// <summary>Tells the ad formats apart by their part in the game.</summary>
internal static class AdFormatExtensions
{
    /// <summary>Whether an ad of this format takes the screen without the player's asking.</summary>
    public static bool IsForced(this AdFormat format) => format is AdFormat.AppOpen or AdFormat.Interstitial;
}
