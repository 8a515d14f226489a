using System.Text.Json.Serialization;

namespace Tolvenmar.Internal;

/// <summary>The saved progress in one mode. A level is unlocked exactly when it has an entry.</summary>
internal sealed class LevelModeData
{
    [JsonPropertyName("is_unlocked")]
    public bool IsUnlocked { get; set; }

    [JsonPropertyName("levels")]
    public List<LevelData>? Levels { get; set; } = [];
}

/// <summary>The saved progress in one level.</summary>
internal sealed class LevelData
{
    [JsonPropertyName("stars")]
    public int Stars { get; set; }

    [JsonPropertyName("scores")]
    public int Scores { get; set; }

    [JsonPropertyName("is_rewarded")]
    public bool IsRewarded { get; set; }
}
