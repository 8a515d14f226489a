namespace Tolvenmar;

/// <summary>Where level progress is kept. What has no record reads as locked and 0; every change is saved.</summary>
public interface ILevelManagerData
{
    Task Initialize();

    bool IsModeUnlocked(string mode);

    void UnlockMode(string mode);

    int GetUnlockedLevels(string mode);

    int GetStars(string mode, int level);

    int GetScores(string mode, int level);

    bool IsRewarded(string mode, int level);

    void UnlockLevels(string mode, int level);

    void CompleteLevel(string mode, int level, int stars, int scores, bool isLastLevel);

    void ClaimRewards(string mode, int level, bool isRewarded);
}
