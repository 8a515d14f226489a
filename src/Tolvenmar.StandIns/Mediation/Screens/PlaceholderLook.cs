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

    public static PlaceholderLook Current => ContentFiles.Cached(File, Load);

    private IEnumerable<string?> SpriteNames =>
        [Panel, Button, CloseButton, CloseIcon, AdIcon, RewardIcon, Dial, Glow, ProgressTrack, ProgressFill, Ornament];

    /// <summary>Does without a damaged file: the game waits for an ad's end, so the ad must open.</summary>
    private static PlaceholderLook Load(string path)
    {
        try
        {
            var look = ContentFiles.Exists(path) ? ContentFiles.ReadJson<PlaceholderLook>(path) : new();
            return look.SpriteNames.OfType<string>().FirstOrDefault(name => Sprites.Find(name) is null) is { } unknown
                ? throw new ContentException(path, $"there is no sprite named {unknown}")
                : look;
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            return new();
        }
    }
}
