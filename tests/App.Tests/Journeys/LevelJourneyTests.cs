/*
 * Plays whole levels in the headless game and checks coins, saved progress, dialogs and the order
 * of logged events. A test builds a Player, which launches the game from a prepared save, then
 * clicks by path and follows a map's stored run up to an x, where letting go of the mouse lets the
 * character fall. Results come from Player.Coins, Player.Level, Preferences and TakeEvents, which
 * gives only what was logged since its last call. A new save starts inside level 0, while the
 * saves with a higher level start in the menu and need a click on a play button first.
 */
using Tolvenmar.Engine;

namespace App.Tests;

public sealed class LevelJourneyTests
{
    /// <summary>
    /// Picks the stored run to follow, not the level: the menu must already have opened level 1,
    /// which uses this map. Levels count from 0.
    /// </summary>
    private const string Second = "normal-01";

    [Fact]
    public void A_first_launch_plays_level_0_pays_its_reward_and_comes_back_to_the_menu()
    {
        using var player = new Player();
        player.Play("normal-00");
        player.WaitFor("LevelCompleteDialog");
        // A new save holds 100 coins, so the rest was picked up on the run and is already banked
        // when the dialog shows.
        var collected = Player.Coins - 100;
        Assert.Equal(Scene.Find<GoldBar>()!.Amount, Player.Coins);
        Assert.Equal(3, Scene.Find<LevelCompleteDialog>()!.Star);

        player.Click("NextLevel", "PlaceholderAd/Close");
        player.WaitFor("TapToStart");

        Assert.Equal(
            [
                "track_play start", "conv_play_start_0", $"track_store {collected}", "track_play complete",
                "conv_play_complete_0", "track_click next_level", "track_ad completed", "track_store 200",
                "track_play start", "conv_play_start_1",
            ],
            player.TakeEvents());

        player.Relaunch();
        // The 100 held at first and the reward of 200 make the 300. With level 1 saved, the
        // relaunch opens the menu instead of a level.
        Assert.Equal((nameof(MenuScene), 300 + collected), (Scene.Name, Player.Coins));
        Assert.Equal("""{"currentLevel":{"Normal":1,"Hard":0},"mode":0}""", Preferences.Get("level_service"));
    }

    [Fact]
    public void A_death_before_a_check_point_offers_no_revive_and_its_bonus_pays_once()
    {
        using var player = new Player();
        // Nothing is held after the tap, so the character soon falls, and the failed dialog comes
        // with no revive dialog before it.
        player.Click("TapToStart", "LevelFailedDialog/WatchAd");
        player.WatchAd();
        Assert.False(player.Host.IsShowing("LevelFailedDialog/WatchAd"));
        Assert.Contains("Attempts: 1", player.Host.ShownTexts());

        player.Click("Replay", "TapToStart");

        Assert.Contains("Attempt 2", player.Host.ShownTexts());
        // No coins are banked before the death, so the whole gain over the first 100 is the bonus.
        // The store event of 1 is no coin amount: a revive by ad logs it too, and there the
        // balance stays the same.
        Assert.Equal(
            [
                "track_play start", "conv_play_start_0", "track_play die", "track_play fail", "track_click ads",
                "track_ad completed", "track_store 1", $"track_store {Player.Coins - 100}", "track_click replay",
                "track_play start", "conv_play_start_0",
            ],
            player.TakeEvents());
    }

    [Theory]
    [InlineData("skin_default", "ui/dazed/default")]
    [InlineData("skin_plumkin", "ui/dazed/plumkin")]
    [InlineData("skin_zephlin", "ui/dazed/zephlin")]
    public void The_failed_dialog_shows_the_skin_that_fell(string skin, string picture)
    {
        using var player = new Player();
        Preferences.Set("inventory_manager_data", $$$"""{"equipped_items":{"skin":"{{{skin}}}"}}""");
        // The skin is written after the first launch, so only a relaunch makes the game read it.
        player.Relaunch();

        player.Click("TapToStart");
        player.WaitFor("LevelFailedDialog");

        Assert.Equal(picture, player.Host.Find("LevelFailedDialog/Character").Get<Image>()!.Sprite?.Name);
    }

    [Fact]
    public void The_call_to_start_tells_how_many_shields_are_held()
    {
        using var player = new Player();
        player.WaitFor("TapToStart");
        Assert.Contains("Shield x2", player.Host.ShownTexts());

        player.Play("normal-00", untilX: 12);
        // Space raises a shield. Pausing and resuming the engine acts as a trip to the background,
        // after which the level waits at the call to start again and shows the new count.
        player.Host.Press(Key.Space);
        player.Host.Engine.SetPaused(true);
        player.Host.Engine.SetPaused(false);
        player.Host.Run(0.1f);
        Assert.Contains("Shield x1", player.Host.ShownTexts());

        player.Click("TapToStart");
        player.Host.Press(Key.Space);
        player.Host.Engine.SetPaused(true);
        player.Host.Engine.SetPaused(false);
        player.Host.Run(0.1f);
        Assert.False(player.Host.IsShowing("Shield/Action"));
    }

    [Fact]
    public void The_shield_meter_drains_with_the_shield_and_blinks_before_its_end()
    {
        using var player = new Player();
        player.Play("normal-00", untilX: 12);
        player.Host.Press(Key.Space);
        // Times are taken on the level's own clock, counted from the press that raises the shield.
        var (level, raised) = (Player.Level, Player.Level.ElapsedTime);
        player.Host.Step();
        var (fill, seconds) = (player.Host.Find("ShieldMeter/Fill").Transform, player.Host.Find("Seconds").Get<Label>()!);
        var seen = new List<(float Time, bool IsShown, float Share, string Seconds)>();
        // The stop condition doubles as a hook that samples the meter before each step. Going half
        // a second past the shield's time leaves frames for the check after 10.1.
        player.Follow("normal-00", () =>
        {
            var shown = player.Host.IsShowing("ShieldMeter");
            seen.Add((level.ElapsedTime - raised, shown, fill.LocalScale.X, seconds.Text));
            return level.ElapsedTime - raised > Constant.SHIELD_TIME + 0.5f;
        });

        // Until shortly before 7 seconds the meter is steady and its fill is the share of time
        // left: 2.5 seconds into a shield of 10 it is 0.75.
        Assert.All(seen.Where(moment => moment.Time is > 0.1f and < 6.9f), moment =>
        {
            Assert.True(moment.IsShown);
            Assert.Equal(1 - (moment.Time / Constant.SHIELD_TIME), moment.Share, 0.02f);
        });
        // The seconds left are rounded up: just before 4 seconds 6.02 are left and show as 7s,
        // just after it 5.98 show as 6s.
        Assert.Contains(seen, moment => moment.Time is > 3.95f and < 4 && moment.Seconds == "7s");
        Assert.Contains(seen, moment => moment.Time is > 4 and < 4.05f && moment.Seconds == "6s");
        var end = seen.Where(moment => moment.Time is > 7.1f and < 9.9f).ToList();
        Assert.Contains(end, moment => moment.IsShown);
        Assert.Contains(end, moment => !moment.IsShown);
        Assert.All(seen.Where(moment => moment.Time > 10.1f), moment => Assert.False(moment.IsShown));
    }

    [Fact]
    public void Coins_collected_before_a_death_pay_for_the_revive()
    {
        // 45 coins fall short of the first revive's price of 50, so buying works only if the run's
        // coins are banked before the offer.
        using var player = new Player(level: 1, coins: 45);
        var checkPoint = DieAfterCheckPoint(player);
        var banked = Player.Coins;

        player.Click("Buy");
        player.WaitFor("TapToStart");

        Assert.Equal((banked - 50, checkPoint), (Player.Coins, Player.Level.CharacterManager.Position.X));
        Assert.Equal(
            [$"track_store {banked - 45}", "track_play die", "track_click buy", "track_store -50", "track_play revive"],
            player.TakeEvents());
    }

    [Fact]
    public void Too_few_coins_open_the_shop_which_holds_the_countdown_and_can_pay_for_the_revive()
    {
        using var player = new Player(level: 1, coins: 0);
        DieAfterCheckPoint(player);

        player.Click("Buy");
        // Ten seconds would use up the countdown of the revive offer, which must still show 5 once
        // the shop is closed.
        player.Host.Run(10);
        player.Click("ShopDialog/WatchAd/Button");
        player.WatchAd();
        player.Click("ShopDialog/Close");
        Assert.Contains("5", player.Host.ShownTexts());
        // Read after the ad, so that its coins are counted and only the price of 50 comes off.
        var coins = Player.Coins;

        player.Click("Buy");
        player.WaitFor("TapToStart");
        Assert.Equal(coins - 50, Player.Coins);
    }

    [Fact]
    public void A_revive_by_ad_needs_the_whole_ad_and_costs_nothing()
    {
        using var player = new Player(level: 1);
        DieAfterCheckPoint(player);
        var coins = Player.Coins;
        player.TakeEvents();

        // Closing the ad early brings a notice and no revive, but the offer stays open for a
        // second try, which is watched to its end.
        player.Click("WatchAd", "PlaceholderAd/Close", "InfoDialog/Ok", "WatchAd");
        player.WatchAd();
        player.WaitFor("TapToStart");

        Assert.Equal(coins, Player.Coins);
        Assert.Equal(
            [
                "track_click ads", "track_ad canceled", "track_click ok", "track_click ads", "track_ad completed",
                "track_store 1", "track_play revive",
            ],
            player.TakeEvents());
    }

    [Fact]
    public void An_offer_that_times_out_brings_an_interstitial_only_after_fifteen_seconds_of_play()
    {
        using var player = new Player(level: 1);
        DieAfterCheckPoint(player);
        // The offer is left unanswered until it times out. An ad would have to be closed before
        // this dialog, as happens after the second attempt.
        player.WaitFor("LevelFailedDialog");
        Assert.Equal("track_play fail", player.TakeEvents()[^1]);

        player.Click("Replay");
        player.Play(Second, untilX: FirstCheckPoint(player));
        player.Click("PlaceholderAd/Close");
        player.WaitFor("LevelFailedDialog");
        Assert.Equal(["track_play die", "track_ad completed", "track_play fail"], player.TakeEvents()[^3..]);
    }

    [Fact]
    public void Each_revive_costs_more_and_the_tenth_is_the_last()
    {
        // Ten revives cost 50 + 100 + ... + 500 = 2750 coins, so 5000 are enough.
        using var player = new Player(level: 1, coins: 5000);
        DieAfterCheckPoint(player);
        for (var revive = 1; revive <= 10; revive++)
        {
            player.WaitFor("ReviveDialog");
            var coins = Player.Coins;
            player.Click("Buy");
            Assert.Equal(coins - (50 * revive), Player.Coins);
            // With no jump after the tap the character falls again, which brings the next offer at
            // a higher price: the third costs 150.
            player.Click("TapToStart");
        }

        player.WaitFor("LevelFailedDialog");

        // The first attempt and the ten revives make 11.
        Assert.Contains("[attempt_count=11] [revive_count=10]", player.Last("track_play"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_multiplier_pays_only_for_a_completed_ad_and_is_never_0()
    {
        using var player = new Player();
        player.Play("normal-00");
        player.WaitFor("LevelCompleteDialog");
        var (coins, gacha, seen) = (Player.Coins, Scene.Find<GachaLayer>()!, new HashSet<int>());
        for (var frame = 0; frame < 240; frame++)
        {
            player.Host.Step();
            seen.Add(gacha.GetMultiplier());
        }

        player.Click("WatchAd", "PlaceholderAd/Close", "InfoDialog/Ok");
        Assert.Equal(coins, Player.Coins);

        player.Click("WatchAd");
        // Read once the ad is up, since the value changes from frame to frame before that. It
        // multiplies the reward of 200 and is not added to it: a 3 pays 600 in all.
        var multiplier = gacha.GetMultiplier();
        player.WatchAd();
        player.WaitFor("TapToStart");

        Assert.Equal([2, 3, 4], seen.Order());
        Assert.Equal(coins + (multiplier * 200), Player.Coins);
    }

    [Fact]
    public void A_pause_holds_the_level_until_continue_and_replay_and_quit_bank_its_coins()
    {
        using var player = new Player(level: 1, coins: 0);
        player.Click("PlayNormal");
        player.Play(Second, untilX: 26);
        player.Click("Pause");
        var level = Player.Level;
        var x = level.CharacterManager.Position.X;
        player.Host.Run(2);
        Assert.Equal(x, level.CharacterManager.Position.X);

        // Click waits before it presses Pause again, which gives the character time to move on.
        player.Click("Continue", "Pause");
        Assert.True(level.CharacterManager.Position.X > x);
        player.Click("Replay");
        player.WaitFor("TapToStart");
        // Replay banks the 3 coins of the run it cuts off.
        Assert.Equal(3, Player.Coins);
        Assert.Contains("[attempt_count=1]", player.Last("track_play"), StringComparison.Ordinal);

        player.Play(Second, untilX: 26);
        player.TakeEvents();
        player.Click("Pause", "Quit");
        player.Host.Run(1);
        // Host.Click is used because Click waits for the fade's cover to go, and the ad stops time
        // while the cover is still up.
        player.Host.Click("PlaceholderAd/Close");
        player.WaitFor("PlayNormal");
        Assert.Equal(
            ["track_click pause", "track_click quit", "track_play quit", "track_store 3", "track_ad completed"],
            player.TakeEvents());
    }

    [Theory]
    [InlineData("Replay")]
    [InlineData("Quit")]
    public void The_world_runs_on_through_the_fade_when_the_pause_dialog_replays_or_quits(string button)
    {
        using var player = new Player(level: 1);
        player.Click("PlayNormal");
        player.Play(Second, untilX: 15);
        player.Click("Pause");
        // Kept in a variable, since Player.Level looks the view up anew and could find another
        // after a scene change.
        var level = Player.Level;
        var x = level.CharacterManager.Position.X;

        // Host.Click does not wait for the screen to settle, so the fade can be caught under way.
        player.Host.Click(button);
        player.Host.RunUntil(() => player.Host.IsShowing("TransitionLayer/Cover"));
        player.Host.Run(0.15f);

        Assert.False(level.IsPaused);
        Assert.True(level.CharacterManager.Position.X > x);
    }

    // The gate of the second level stands at x = 318, and a row of coins begins at 140.5.
    [Theory]
    [InlineData("Quit", 317)]
    [InlineData("Quit", 315.5f)]
    [InlineData("Replay", 317.5f)]
    [InlineData("Replay", 317)]
    [InlineData("Quit", 139.5f)]
    [InlineData("Replay", 139.5f)]
    public void Leaving_from_the_pause_dialog_ends_the_attempt_where_it_was_left(string button, float x)
    {
        // At 317 the gate is one unit ahead, and at 139.5 the first coin is, so the world running
        // on through the fade can reach them. Neither may count.
        using var player = new Player(level: 1, coins: 0);
        player.Click("PlayNormal");
        player.Play(Second, untilX: x);
        // Pressed without the wait in Click, which would carry the character well past the chosen
        // x.
        player.Host.Click("Pause");
        player.WaitFor(button);
        // The bar counts the coins of the running attempt too, so this is the balance that leaving
        // must bank.
        var coins = Scene.Find<GoldBar>()!.Amount;
        Assert.Equal(LevelView.State.Playing, Player.Level.PlayState);

        // The world runs on until the fade covers it; a quit then shows its interstitial, which stops time.
        player.Host.Click(button);
        player.Host.Run(1.5f);
        if (button == "Quit")
        {
            player.Host.Click("PlaceholderAd/Close");
        }

        player.WaitFor(button == "Quit" ? "PlayNormal" : "TapToStart");
        Assert.Equal(coins, Player.Coins);
        Assert.Equal("""{"currentLevel":{"Normal":1,"Hard":0},"mode":0}""", Preferences.Get("level_service"));
    }

    [Fact]
    public void Going_to_the_background_while_a_quit_fades_out_brings_back_no_call_to_start()
    {
        using var player = new Player();
        player.Play("normal-00", untilX: 12);
        player.Host.Click("Pause");
        player.WaitFor("Quit");
        player.Host.Click("Quit");
        // The level now runs on under the fade. In a level that is not being left, the same pause
        // and resume would bring up the call to start.
        player.Host.RunUntil(() => !Player.Level.IsPaused);

        player.Host.Engine.SetPaused(true);
        player.Host.Engine.SetPaused(false);
        player.Host.Run(0.05f);
        Assert.False(player.Host.IsShowing("TapToStart"));
    }

    [Fact]
    public void A_death_that_the_pause_dialog_interrupts_is_left_behind_by_its_replay()
    {
        using var player = new Player(level: 1);
        player.Click("PlayNormal");
        player.Play(Second, untilX: FirstCheckPoint(player));
        player.Host.RunUntil(() => Player.Level.PlayState == LevelView.State.Failing);
        player.Host.Run(0.4f);
        player.Host.Click("Pause");
        player.TakeEvents();

        player.Click("Replay");
        player.WaitFor("TapToStart");
        // The extra second gives a death that was still under way time to log itself, which the
        // check below would then find.
        player.Host.Run(1);

        var events = player.TakeEvents();
        Assert.DoesNotContain("track_play die", events);
        Assert.Equal(["track_play start", "conv_play_start_1"], events[^2..]);
    }

    [Fact]
    public void Hard_mode_has_its_own_levels_and_progress_and_home_pays_no_reward()
    {
        using var player = new Player(level: 3);
        player.Click("PlayHard");
        player.Play("hard-00");
        player.WaitFor("LevelCompleteDialog");
        // Read with the run's coins already banked, so any reward paid by Home would show as a
        // difference.
        var coins = Player.Coins;

        player.Click("Home");
        player.WaitFor("PlayHard");

        Assert.Equal(coins, Player.Coins);
        Assert.Equal("""{"currentLevel":{"Normal":3,"Hard":1},"mode":1}""", Preferences.Get("level_service"));
    }

    [Fact]
    public void Closing_the_window_in_mid_level_keeps_the_coins_collected()
    {
        using var player = new Player();
        player.Play("normal-00", untilX: 60);
        var shown = Scene.Find<GoldBar>()!.Amount;

        player.Relaunch();

        Assert.Equal(shown, Player.Coins);
        // Shows that the run had picked up coins; with none, the check above would hold without
        // saving anything.
        Assert.True(shown > 100);
    }

    [Fact]
    public void Coming_back_to_a_running_level_waits_for_the_player()
    {
        using var player = new Player(level: 1);
        player.Click("PlayNormal");
        player.Play(Second, untilX: 15);

        player.Host.Engine.SetPaused(true);
        player.Host.Engine.SetPaused(false);
        // Here the return brings an ad first. The five seconds after it show that the level stands
        // still until a key or a tap.
        player.Click("PlaceholderAd/Close");
        player.Host.Run(5);
        Assert.Equal(15, Player.Level.CharacterManager.Position.X, 0.5f);

        player.Host.Press(Key.UpArrow);
        Assert.False(Player.Level.IsPaused);
    }

    private static float FirstCheckPoint(Player player)
    {
        // The check points belong to the level's scene, so it must be on the screen before they
        // are looked up.
        player.WaitFor("TapToStart");
        // The order of FindAll does not matter, as the smallest x is taken; a level without check
        // points makes Min throw.
        return Scene.FindAll<CheckPoint>().Min(checkPoint => checkPoint.Transform.Position.X);
    }

    /// <summary>
    /// Enters the second level from the menu, stops jumping at its first check point, and gives that x.
    /// </summary>
    private static float DieAfterCheckPoint(Player player)
    {
        player.Click("PlayNormal");
        var checkPoint = FirstCheckPoint(player);
        // Drops the events of the menu click and the level's start, so a caller's list begins with
        // the run itself.
        player.TakeEvents();
        // Play lets go of the mouse at the check point, and the character runs on past it into a
        // fall, so a revive is offered.
        player.Play(Second, untilX: checkPoint);
        player.WaitFor("ReviveDialog");
        return checkPoint;
    }
}
