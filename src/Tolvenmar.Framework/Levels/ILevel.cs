namespace Tolvenmar;

/// <summary>The progress in one level.</summary>
public interface ILevel
{
    int Index { get; }

    string Mode { get; }

    bool IsUnlocked { get; }

    /// <summary>The most stars won so far.</summary>
    int Stars { get; }

    /// <summary>The best score so far.</summary>
    int Scores { get; }

    /// <summary>Whether the <see cref="Rewards"/> have been claimed.</summary>
    bool IsRewarded { get; }

    IReadOnlyList<IItemBundle> Rewards { get; }

    /// <summary>Records a result where it beats the best one, and unlocks the next level.</summary>
    void Complete(int stars, int scores);

    /// <summary>Marks the rewards as claimed. The caller adds them to the store.</summary>
    void ClaimRewards();
}
