/*
 * Checks the progress kept for the levels of a mode: what is unlocked, the best results, claimed
 * rewards and how these are saved. The economy fixture starts the level manager, and its reboot
 * starts it again from the saved preferences. A test that reads a value after a reboot therefore
 * checks saving and loading together. The configured mode has three levels, with indexes 0 to 2.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class LevelManagerTests : IDisposable
{
    private const string Key = "level_manager_data";

    private readonly Economy _economy = new();

    /// <summary>
    /// Looked up on each use, so that after a reboot it comes from the restarted manager.
    /// </summary>
    private ILevelMode Mode => _economy.Levels.GetMode("normal");

    public void Dispose() => _economy.Dispose();

    [Fact]
    public void The_start_unlocks_and_saves_the_first_levels_but_not_the_mode()
    {
        // Just the unlocked level has a record, so the length of the list tells how many are
        // unlocked. The mode's own flag is separate: level 0 is open while the mode is not.
        Assert.Equal(
            """{"modes":{"normal":{"is_unlocked":false,"levels":[{"stars":0,"scores":0,"is_rewarded":false}]}}}""",
            Preferences.Get(Key));
        Assert.Equal((true, false), (Mode.GetLevel(0).IsUnlocked, Mode.GetLevel(1).IsUnlocked));
    }

    [Fact]
    public void Completing_keeps_the_best_results_and_unlocks_the_next_level_if_there_is_one()
    {
        Mode.GetLevel(0).Complete(stars: 2, scores: 50);
        Mode.GetLevel(0).Complete(stars: 1, scores: 80);
        // Stars and scores are compared separately, so the best of each may come from different
        // runs. Completing level 0 twice unlocks level 1 once.
        Assert.Equal((2, 80, 2), (Mode.GetLevel(0).Stars, Mode.GetLevel(0).Scores, Mode.UnlockedLevels));

        // MaxLevel is the last index, 2. Completing it brings the unlocked count to 3 and no
        // further, as no level follows.
        _economy.Levels.CompleteLevel("normal", Mode.MaxLevel, stars: 3, scores: 0);
        Mode.Unlock();
        _economy.Reboot();
        Assert.Equal((3, 3, true), (Mode.GetLevel(2).Stars, Mode.UnlockedLevels, Mode.IsUnlocked));
    }

    [Fact]
    public void A_claimed_reward_shows_as_claimed_on_every_view()
    {
        // Fetched before the claim, to show that it reads shared progress and not a snapshot.
        var earlier = Mode.GetLevel(0);

        Mode.GetLevel(0).ClaimRewards();
        Assert.True(earlier.IsRewarded);

        _economy.Reboot();
        Assert.Equal((true, false), (Mode.GetLevel(0).IsRewarded, Mode.GetLevel(1).IsRewarded));
    }

    /// <summary>
    /// Null parts of a saved record are replaced without an error, with the first level unlocked.
    /// What the record does contain, such as is_unlocked, is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"modes":null}""", false)]
    [InlineData("""{"modes":{"normal":{"is_unlocked":true,"levels":null}}}""", true)]
    public void A_record_without_modes_or_levels_is_filled_in(string text, bool isUnlocked)
    {
        _economy.RebootWith(Key, text);

        Assert.Equal((isUnlocked, 1), (Mode.IsUnlocked, Mode.UnlockedLevels));
        Assert.Empty(_economy.Host.Errors);
    }

    [Fact]
    public void Modes_and_levels_that_are_not_configured_are_errors()
    {
        Assert.Throws<KeyNotFoundException>(() => _economy.Levels.GetMode("hard"));
        Assert.Throws<IndexOutOfRangeException>(() => Mode.GetLevel(3));
    }
}
