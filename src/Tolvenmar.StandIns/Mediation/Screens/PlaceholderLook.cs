using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>The names of the sprites that the game lends to these screens; without them all is plain colour.</summary>
internal sealed record PlaceholderLook(
    string? Panel = null,
    string? Button = null,
    string? CloseButton = null,
    string? CloseIcon = null,
    string? AdIcon = null,
    string? RewardIcon = null,
    string? Dial = null,
    string? Glow = null,
    string? ProgressTrack = null,
    string? ProgressFill = null,
    string? Ornament = null)
{
    private const string File = "config/placeholder-ads.json";

    public static PlaceholderLook Current => ContentFiles.Cached(
        File,
        static path => ContentFiles.Exists(path) ? ContentFiles.ReadJson<PlaceholderLook>(path) : new());
}
