namespace Tolvenmar;

/// <summary>The progress in one mode.</summary>
public interface ILevelMode
{
    string Id { get; }

    bool IsUnlocked { get; }

    /// <summary>The index of the last level.</summary>
    int MaxLevel { get; }

    /// <summary>How many levels are unlocked, counted from the first.</summary>
    int UnlockedLevels { get; }

    void Unlock();

    ILevel GetLevel(int level);

    /// <summary>Unlocks every level up to and including <paramref name="level"/>.</summary>
    void UnlockLevels(int level);
}
