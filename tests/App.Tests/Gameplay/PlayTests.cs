/*
 * Plays short drawn courses on a LevelRig and checks where the character dies, how high it jumps
 * and when the level reports its end. Most tests pass a drawing and a check to AtEveryPace, which
 * loads the map once and repeats the check at each pace after a restart. Runs are scripted as
 * StoredRun presses that begin and end at x positions, so a script means the same at any frame
 * rate. A character's column plus 0.5 is its centre, and Floor fills y from 0 to 1.
 */
using LevelProver;
using Tolvenmar.Engine;

namespace App.Tests;

/// <summary>The rules of play on the real physics; every test runs at each pace in turn.</summary>
public sealed class PlayTests
{
    // The character starts at x = 2.5 and, on a map this wide, completes the level at x = 30.
    private const string Floor = "####################################";

    private static readonly Pace[] Paces = [Pace.Twenty, Pace.Thirty, Pace.Sixty, Pace.Uneven];

    /// <summary>
    /// The obstacles stand in column 12, while the water and the gap begin at column 10. The
    /// tolerance of 0.7 takes in the distance run in one frame at the slower paces.
    /// </summary>
    [Theory]
    [InlineData("wall", "  S         #\n" + Floor, 11.5f)]
    [InlineData("trap", "  S         ^\n" + Floor, 12)]
    [InlineData("water", "  S\n##########~~~~######################\n" + Floor, 11.5f)]
    [InlineData("monster", "  S         F\n" + Floor, 12)]
    [InlineData("fall", "  S\n##########          ################", 12.5f)]
    public void Running_into_a_danger_fails_the_attempt_there(string danger, string map, float x) =>
        AtEveryPace(map, rig =>
        {
            var reasons = new List<StateObserver.FailReason>();
            rig.View.ObserverManager.AddObserver(new LevelObserver { LevelFailed = reasons.Add });

            Assert.False(rig.Play(StoredRun.NeverPressing), danger);
            Assert.Equal(x, rig.Position.X, 0.7f);
            // Death ends the run at once, but observers hear of it only after a countdown, so the
            // list is empty here and holds one reason 0.6 seconds later.
            Assert.Empty(reasons);

            Wait(rig, 0.6f);
            Assert.Equal([StateObserver.FailReason.Killed], reasons);
        });

    /// <summary>
    /// The ceiling leaves three free cells above the floor in the first case and four in the
    /// second. An ordinary jump lifts the character 2.39 cells, which together with its own height
    /// fits only under the higher one.
    /// </summary>
    [Theory]
    [InlineData("      ############\n\n\n  S\n" + Floor, false)]
    [InlineData("      ############\n\n\n\n  S\n" + Floor, true)]
    public void A_jump_under_a_low_ceiling_is_deadly(string map, bool survives) =>
        AtEveryPace(map, rig => Assert.Equal(survives, rig.Play(JumpAt(8))));

    [Theory]
    [InlineData("  S         #\n", true)]
    [InlineData("            #\n  S         #\n", true)]
    [InlineData("            #\n            #\n  S         #\n", false)]
    public void A_jump_clears_a_wall_of_two_cells_and_never_one_of_three(string wall, bool clears) =>
        AtEveryPace(wall + Floor, rig =>
        {
            // Tries take-off points from 7.5 to 11.25 in quarter cells before the wall at 12. The
            // query is lazy, so Any plays attempts until one completes; for three cells all
            // sixteen must fail. Each attempt needs its own restart because the one before ended
            // in a death.
            var outcomes = Enumerable.Range(0, 16).Select(step =>
            {
                rig.Restart();
                return rig.Play(JumpAt(7.5f + (step / 4f)));
            });
            Assert.Equal(clears, outcomes.Any(completed => completed));
        });

    [Fact]
    public void Neither_decoration_nor_a_gap_of_one_cell_stops_a_run() => AtEveryPace(
        "  S   d  d\n####### ## ### #### ## #############",
        rig => Assert.True(rig.Play(StoredRun.NeverPressing)));

    [Fact]
    public void A_tap_shorter_than_a_frame_jumps_in_that_frame() => AtEveryPace("  S\n" + Floor, rig =>
    {
        rig.Play(StoredRun.NeverPressing, untilX: 5);
        // Both events arrive before a single step, so the key is already up when the frame runs.
        // Standing height is y = 1, and anything from 1.1 means that the jump has begun.
        rig.Host.Send(InputEvent.KeyDown(Key.UpArrow));
        rig.Host.Send(InputEvent.KeyUp(Key.UpArrow));

        rig.Step();

        Assert.InRange(rig.Position.Y, 1.1f, 2.2f);
    });

    /// <summary>
    /// The shield carries the character through the trap at 6 and the monster at 8 to the wall at
    /// 12, where it is held at 11.5 until the shield runs out and it dies. The time of death
    /// therefore measures the shield.
    /// </summary>
    [Fact]
    public void One_press_spends_one_shield_which_lasts_ten_seconds() => AtEveryPace("  S   ^ F   #\n" + Floor, rig =>
    {
        // Long enough for two steps of the world.
        rig.Host.Send(InputEvent.KeyDown(Key.Space));
        rig.Host.Step(0.1f);
        // A life starts with two shields, so one left means that the held key spent only one,
        // although the world stepped twice.
        Assert.Equal(1, rig.View.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Shield));

        rig.Play(StoredRun.NeverPressing);
        Assert.Equal(Constant.SHIELD_TIME, rig.View.ElapsedTime, 0.15f);
        Assert.Equal(11.5f, rig.Position.X, 0.1f);
    });

    [Theory]
    [InlineData(60, true)]
    [InlineData(144, true)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    public void Taps_while_the_character_falls_apart_never_reach_the_next_life(int rate, bool revives)
    {
        using var map = new MapFile("  S   ^\n" + Floor);
        using var rig = new LevelRig(map.Path) { Pace = Pace.PerSecond(rate) };
        rig.Play(StoredRun.NeverPressing);
        // The four steps take less time than the countdown to failure, so all the taps fall within
        // the Failing state.
        foreach (var key in new[] { Key.Space, Key.UpArrow })
        {
            rig.Host.Send(InputEvent.KeyDown(key));
            rig.Step();
            rig.Host.Send(InputEvent.KeyUp(key));
            rig.Step();
        }

        Assert.Equal(LevelView.State.Failing, rig.View.PlayState);
        if (revives)
        {
            rig.Revive();
        }
        else
        {
            rig.View.ResetLevel();
        }

        // Read after the new life has begun, so that only a jump made in that life can change it.
        var jumps = rig.View.CharacterManager.JumpCount;
        Wait(rig, 0.1f);

        Assert.Equal(2, rig.View.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Shield));
        Assert.Equal(jumps, rig.View.CharacterManager.JumpCount);
    }

    [Fact]
    public void An_up_key_held_into_a_new_life_jumps_in_it() => AtEveryPace("  S   ^\n" + Floor, rig =>
    {
        rig.Play(StoredRun.NeverPressing);
        rig.Host.Send(InputEvent.KeyDown(Key.UpArrow));
        rig.Revive();
        var jumps = rig.View.CharacterManager.JumpCount;

        Wait(rig, 0.1f);
        // Released before the assertion, so that a failure here does not leave the key down for
        // the next pace.
        rig.Host.Send(InputEvent.KeyUp(Key.UpArrow));

        Assert.True(rig.View.CharacterManager.JumpCount > jumps);
    });

    [Fact]
    public void A_shield_does_not_stop_a_fall() => AtEveryPace("  S\n######          ####################", rig =>
    {
        rig.Host.Press(Key.Space);
        Assert.False(rig.Play(StoredRun.NeverPressing));
    });

    /// <summary>
    /// The jump at 17 comes after the landing from the pad at 6; a height of 2.39 shows that
    /// nothing of the launch is left over.
    /// </summary>
    [Fact]
    public void A_pad_launches_five_cells_high_and_the_next_jump_is_an_ordinary_one() =>
        AtEveryPace("  S   P\n" + Floor, rig =>
        {
            Assert.Equal(5, HeightReached(rig, StoredRun.NeverPressing, untilX: 15), 0.1f);
            Assert.Equal(2.39f, HeightReached(rig, JumpAt(17), untilX: 25), 0.1f);
        });

    /// <summary>
    /// The gap covers columns 10 to 15, too wide for one jump from 9. The ring hangs over it at
    /// column 12, where the second press comes.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ring_allows_a_second_jump_and_gives_none_unasked(bool tapsAgain) => AtEveryPace(
        "            O\n  S\n##########      ####################",
        rig => Assert.Equal(tapsAgain, rig.Play(tapsAgain ? JumpAt(9, 12) : JumpAt(9))));

    [Fact]
    public void Leaving_a_ring_after_its_animation_has_ended_leaves_no_jump_in_the_air() =>
        AtEveryPace("  S     O\n" + Floor, rig =>
        {
            rig.Play(StoredRun.NeverPressing, untilX: 8);
            // The pause keeps the character inside the ring at column 8 while two seconds go by,
            // long enough for the ring's animation to end.
            rig.View.IsPaused = true;
            Wait(rig, 2);
            rig.View.IsPaused = false;

            // The press is held from 12 to 15, so a jump left over from the ring would be used in
            // the air and lift the character above 2.39.
            Assert.Equal(2.39f, HeightReached(rig, new StoredRun([new Press(12, 15)]), untilX: 20), 0.1f);
        });

    /// <summary>
    /// The character dies right behind the ring or pad at column 10 and revives at the check point
    /// in column 4. The measured jump ends before the platform is reached again. In the second
    /// course the wall is four cells high, so the launch ends against it.
    /// </summary>
    [Theory]
    [InlineData("\n  S C     O^\n")]
    [InlineData("           #\n           #\n           #\n  S C     P#\n")]
    public void A_life_after_a_death_on_a_platform_has_none_of_its_powers(string course) =>
        AtEveryPace(course + Floor, rig =>
        {
            Assert.False(rig.Play(StoredRun.NeverPressing));
            rig.Revive();

            Assert.Equal(2.39f, HeightReached(rig, new StoredRun([new Press(4.8f, 6.5f)]), untilX: 8.5f), 0.1f);
        });

    /// <summary>
    /// Check points at 5 and 11 are passed before the trap at 16, the one at 21 is not, so the
    /// revive is at 11.5. The light was switched off at 9, so the revive must undo the change made
    /// by hand. The coins at 7, 13 and 14 make three, and running over 13 and 14 again adds none.
    /// </summary>
    [Fact]
    public void A_revive_starts_at_the_last_check_point_passed_and_coins_stay_collected() =>
        AtEveryPace("                   $\n\n  S+ C $ - C $$ ^    C\n" + Floor, rig =>
        {
            rig.Play(StoredRun.NeverPressing);
            var light = Scene.Find<Lighter>()!;
            light.EnableLight = true;
            rig.Revive();
            Assert.Equal((11.5f, false), (rig.Position.X, light.EnableLight));

            Assert.True(rig.Play(JumpAt(14)));
            Assert.Equal(3, rig.Coins);
        });

    [Theory]
    [InlineData("  S\n", 30.4f)]
    [InlineData("                     G\n\n\n  S\n", 22.5f)]
    public void The_edge_and_the_gate_each_complete_the_level_once(string course, float x) =>
        AtEveryPace(course + Floor, rig =>
        {
            var completions = 0;
            rig.View.ObserverManager.AddObserver(new LevelObserver { LevelCompleted = () => completions++ });

            Assert.True(rig.Play(StoredRun.NeverPressing));
            Assert.Equal(x, rig.Position.X, 0.8f);
            // The report comes later than 2.4 seconds after the finish. The further three seconds
            // give it time to arrive and would also reveal a second one.
            Wait(rig, 2.4f);
            Assert.Equal(0, completions);
            Wait(rig, 3);
            Assert.Equal(1, completions);
        });

    [Fact]
    public void The_gate_leaves_a_character_alone_that_died_at_the_edge_of_its_pull() =>
        AtEveryPace("                     G\n  S\n" + Floor, rig =>
        {
            rig.Play(StoredRun.NeverPressing, untilX: 14);
            rig.View.CharacterManager.Character!.TakeDamage();

            Wait(rig, 2);

            Assert.Equal(LevelView.State.Failed, rig.View.PlayState);
        });

    /// <summary>
    /// The countdown has 0.35 seconds of play behind it at the first check and 0.55 at the second.
    /// Were the five paused seconds counted, the state would already be Failed at the first.
    /// </summary>
    [Fact]
    public void A_pause_holds_the_countdown_and_the_clock() => AtEveryPace("  S   ^\n" + Floor, rig =>
    {
        rig.Play(StoredRun.NeverPressing);
        var played = rig.View.ElapsedTime;
        Wait(rig, 0.2f);

        rig.View.IsPaused = true;
        Wait(rig, 5);
        rig.View.IsPaused = false;
        Wait(rig, 0.15f);
        Assert.Equal(LevelView.State.Failing, rig.View.PlayState);

        Wait(rig, 0.2f);
        Assert.Equal((LevelView.State.Failed, played), (rig.View.PlayState, rig.View.ElapsedTime));
    });

    [Fact]
    public void A_long_flat_run_with_random_jumps_never_dies() => AtEveryPace("  S\n" + new string('#', 1500), rig =>
    {
        // The fixed seed gives each pace the same sequence of draws, one per frame, so a failure
        // can be repeated.
        var random = new Random(3);
        while (rig.IsPlaying)
        {
            rig.Step(isButtonDown: random.Next(8) == 0);
        }

        Assert.True(rig.HasCompleted);
        Assert.InRange(rig.View.CharacterManager.JumpCount, 100, 340);
    });

    [Fact]
    public void A_level_that_was_completed_can_be_reset_and_played_again() =>
        AtEveryPace("                     G\n  S  $\n" + Floor, rig =>
        {
            rig.Play(StoredRun.NeverPressing);
            var seconds = rig.View.ElapsedTime;

            rig.View.ResetLevel();

            Assert.True(rig.Play(StoredRun.NeverPressing));
            Assert.Equal(seconds, rig.View.ElapsedTime, 0.1f);
            // The reset puts the single coin back but leaves the rig's count, so two plays make
            // two.
            Assert.Equal(2, rig.Coins);
        });

    /// <summary>
    /// Assert.All runs the remaining paces even when one fails, and reports the failures together.
    /// The paces share one rig, so whatever a test leaves behind must be undone by Restart or by
    /// the test itself.
    /// </summary>
    private static void AtEveryPace(string drawing, Action<LevelRig> test)
    {
        using var map = new MapFile(drawing);
        using var rig = new LevelRig(map.Path);
        Assert.All(Paces, pace =>
        {
            // The shield test leaves Space down, and a key still held would affect the next pace.
            rig.Host.Send(InputEvent.KeyUp(Key.Space));
            rig.Restart();
            rig.Pace = pace;
            test(rig);
            Assert.Empty(rig.Host.Errors);
        });
    }

    private static StoredRun JumpAt(params float[] places) => new([.. places.Select(x => new Press(x, x + 0.7f))]);

    /// <summary>
    /// Counts by Time.Now, which goes on while the level is paused, so it can also wait through a
    /// pause.
    /// </summary>
    private static void Wait(LevelRig rig, float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            rig.Step();
        }
    }

    /// <summary>Plays on, and gives the greatest height above a floor of one cell.</summary>
    private static float HeightReached(LevelRig rig, StoredRun run, float untilX)
    {
        var top = 0f;
        rig.Play(run, untilX, afterFrame: () => top = Math.Max(top, rig.Position.Y - 1));
        return top;
    }
}
