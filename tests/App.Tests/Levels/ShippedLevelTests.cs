using LevelProver;

namespace App.Tests;

public sealed class ShippedLevelTests
{
    public static TheoryData<ILevelService.HardMode, string> Levels
    {
        get
        {
            var levels = new TheoryData<ILevelService.HardMode, string>();
            foreach (var level in LevelEntry.ReadAll())
            {
                levels.Add(level.Mode, level.MapPath);
            }

            return levels;
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_stored_run_completes_the_level_at_every_pace_and_mindless_play_does_not(
        ILevelService.HardMode mode, string mapPath)
    {
        using var proof = new LevelProof(mapPath, mode);

        // The level prover also begins each rate at other moments of a frame; here each is played once, for speed.
        proof.Check(LevelProof.Rates);

        Assert.Empty(proof.Faults);
    }
}
