/*
 * Keeps the progress of all modes in one record, which Initialize loads and Save hands over whole
 * after each change. Reads go through GetMode and GetLevel and add nothing. Writes go through
 * EnsureMode and EnsureLevel, which add what is missing; as an entry in a mode's list means an
 * unlocked level, adding entries is what unlocks levels.
 */
using System.Text.Json.Serialization;

namespace Tolvenmar.Internal;

/// <summary>Level progress as one record of the data store.</summary>
internal sealed class LevelManagerData(IDataManager dataManager) : ILevelManagerData
{
    private const string DataKey = "level_manager_data";

    private Data? _data;

    /// <summary>
    /// Reads and writes of progress pass through here, so they throw until Initialize has loaded
    /// the record.
    /// </summary>
    private Data Record => _data ?? throw new InvalidOperationException("The level manager is not initialized");

    public async Task Initialize()
    {
        await dataManager.Initialize();
        _data = dataManager.Load(DataKey, new Data(), HasNoHoles);
    }

    public bool IsModeUnlocked(string mode) => GetMode(mode)?.IsUnlocked ?? false;

    public int GetUnlockedLevels(string mode) => GetMode(mode)?.Levels?.Count ?? 0;

    public int GetStars(string mode, int level) => GetLevel(mode, level)?.Stars ?? 0;

    public int GetScores(string mode, int level) => GetLevel(mode, level)?.Scores ?? 0;

    public bool IsRewarded(string mode, int level) => GetLevel(mode, level)?.IsRewarded ?? false;

    public void UnlockMode(string mode)
    {
        EnsureMode(mode).IsUnlocked = true;
        Save();
    }

    public void UnlockLevels(string mode, int level)
    {
        // A level of -1 adds no entries, but still creates the mode if it is missing.
        EnsureLevel(mode, level);
        Save();
    }

    public void CompleteLevel(string mode, int level, int stars, int scores, bool isLastLevel)
    {
        // Asking for level + 1 unlocks the next level: completing level 2 gives at least 4
        // entries. The last level has no next one, so it stops at its own.
        var entry = EnsureLevel(mode, isLastLevel ? level : level + 1)[level];
        entry.Stars = Math.Max(entry.Stars, stars);
        entry.Scores = Math.Max(entry.Scores, scores);
        Save();
    }

    public void ClaimRewards(string mode, int level, bool isRewarded)
    {
        EnsureLevel(mode, level)[level].IsRewarded = isRewarded;
        Save();
    }

    /// <summary>
    /// Missing collections pass as empty, but a null entry fails: CompleteLevel and ClaimRewards
    /// use a level's entry without a null check.
    /// </summary>
    private static bool HasNoHoles(Data data) =>
        (data.Modes ?? []).Values.All(mode => mode is not null && (mode.Levels ?? []).All(level => level is not null));

    private void Save() => dataManager.Set(DataKey, Record);

    private LevelModeData? GetMode(string mode) => Record.Modes?.GetValueOrDefault(mode);

    private LevelData? GetLevel(string mode, int level)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        return GetMode(mode)?.Levels?.ElementAtOrDefault(level);
    }

    private LevelModeData EnsureMode(string mode) => GetMode(mode) ?? ((Record.Modes ??= [])[mode] = new());

    /// <summary>Gives the mode's entries, after adding empty ones up to <paramref name="level"/>.</summary>
    private List<LevelData> EnsureLevel(string mode, int level)
    {
        var levels = EnsureMode(mode).Levels ??= [];
        // Only ever adds, so a lower level locks nothing: 5 entries stay 5 for level 2.
        while (levels.Count <= level)
        {
            levels.Add(new LevelData());
        }

        return levels;
    }

    private sealed class Data
    {
        [JsonPropertyName("modes")]
        public Dictionary<string, LevelModeData>? Modes { get; set; }
    }
}
