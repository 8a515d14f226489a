/*
 * Ties a mode's configuration to its saved progress, which stays in data under the mode's id, so
 * separate views of one mode agree.
 */
namespace Tolvenmar.Internal;

/// <summary>A view of one mode over its configuration and the saved progress.</summary>
internal sealed class LevelMode(ILevelModeConfig config, ILevelManagerData data) : ILevelMode
{
    public string Id => config.Mode;

    public bool IsUnlocked => data.IsModeUnlocked(Id);

    public int MaxLevel => config.MaxLevel;

    public int UnlockedLevels => data.GetUnlockedLevels(Id);

    public void Unlock()
    {
        // Spares a save when the mode is already unlocked.
        if (!IsUnlocked)
        {
            data.UnlockMode(Id);
        }
    }

    public ILevel GetLevel(int level) => new Level(config.GetLevel(level), data, this, level);

    public void UnlockLevels(int level) => data.UnlockLevels(Id, level);
}
