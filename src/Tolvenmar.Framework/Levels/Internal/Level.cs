/*
 * Joins a level's configured rewards with its saved progress, which it reads from data on each
 * access and never keeps, so two views of one level agree. Changes go straight to data under the
 * mode's id and the index.
 */
namespace Tolvenmar.Internal;

/// <summary>A view of one level over its configuration and the saved progress.</summary>
internal sealed class Level(ILevelConfig config, ILevelManagerData data, ILevelMode mode, int index) : ILevel
{
    public int Index => index;

    public string Mode => mode.Id;

    /// <summary>
    /// With 3 unlocked levels, indexes 0 to 2 are unlocked.
    /// </summary>
    public bool IsUnlocked => Index < mode.UnlockedLevels;

    public int Stars => data.GetStars(Mode, Index);

    public int Scores => data.GetScores(Mode, Index);

    public bool IsRewarded => data.IsRewarded(Mode, Index);

    public IReadOnlyList<IItemBundle> Rewards => config.Rewards;

    public void Complete(int stars, int scores) =>
        data.CompleteLevel(Mode, Index, stars, scores, isLastLevel: Index == mode.MaxLevel);

    public void ClaimRewards()
    {
        if (!IsRewarded)
        {
            data.ClaimRewards(Mode, Index, isRewarded: true);
        }
    }
}
