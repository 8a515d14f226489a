/*
 * Runs the hunts with few seeds and rounds, so that they fit into a test run. Each hunt fills a
 * Findings with faults and with counts of what it came across, and AssertClean then judges both.
 * The fixed seeds are passed on to the hunts, so a failure can be looked into with the same seed.
 */
using FaultHunter;

namespace App.Tests;

/// <summary>The short forms of the hunts that tools/FaultHunter runs at length.</summary>
public sealed class FaultTests
{
    [Fact]
    public void Random_input_and_ad_outcomes_break_nothing_on_any_screen()
    {
        var findings = Findings.Gather([1, 2, 3, 4], (seed, found) => RandomPlay.Hunt(seed, frames: 4000, found));

        // The labels are looked up in the findings of all four seeds together, so a screen or an
        // outcome need turn up under just one of them.
        AssertClean(findings, "screen: pause_dialog", "screen: shop_dialog", "track: play die", "track: ad completed");
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_save_or_the_new() =>
        AssertClean(Findings.Gather([1], (seed, found) => KilledSaves.Hunt(seed, kills: 4, found)), "kills");

    [Fact]
    public void A_damaged_save_is_reported_and_kept_and_costs_no_other_record() =>
        AssertClean(DamagedSaves.Hunt(seed: 1, share: 0.08), "reported as damaged", "damaged preferences.json");

    [Theory]
    [InlineData("config/services.json")]
    [InlineData("config/items.json")]
    [InlineData("config/placeholder-ads.json")]
    [InlineData("levels/normal-01.tmx")]
    [InlineData("baked/sprites.json")]
    public void A_damaged_content_file_is_named_and_leaves_no_player_stuck(string file) => AssertClean(
        Findings.Gather(
            [1], (seed, found) => DamagedContent.Hunt(file, seed, ruins: 2, oddValues: 6, found, crossedTexts: 6)),
        "reported by name");

    [Fact]
    public void A_decimal_comma_and_folders_with_foreign_names_change_nothing() =>
        AssertClean(Findings.Gather([5f], Surroundings.Hunt), "lines compared");

    /// <summary>
    /// A hunt that never reached its subject would find no faults either, so each label must have
    /// been counted at least once; one that is absent counts as 0 and fails.
    /// </summary>
    private static void AssertClean(Findings findings, params string[] mustHaveMet)
    {
        Assert.True(findings.Faults.Count == 0, string.Join('\n', findings.Faults));
        Assert.All(mustHaveMet, what => Assert.True(findings.Counts.GetValueOrDefault(what) > 0, $"No {what}"));
    }
}
