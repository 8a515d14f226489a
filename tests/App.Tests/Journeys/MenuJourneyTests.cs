/*
 * Works through the menu and its dialogs as a player would: skins, settings, rating, feedback,
 * ads, the play button and sounds. Player supplies the clicks and the waiting, and the headless
 * host records what would leave the game, such as opened links, log lines and audio commands.
 * Where a choice has to last, the test relaunches the game and looks again, so that the answer
 * comes from the save and not from memory.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App.Tests;

public sealed class MenuJourneyTests
{
    [Fact]
    public void A_skin_is_refused_then_bought_with_a_bonus_equipped_and_worn_after_a_relaunch()
    {
        using var player = new Player(level: 1, coins: 450);
        // The skin costs 600, so 450 coins are refused, and the bonus from the ad has to cover the
        // missing 150.
        player.Click("Skins", "skin_red/Buy");
        Assert.Contains("Not enough coins", player.Host.ShownTexts());

        player.Click("Ok", "ShopSkinDialog/Bonus");
        player.WatchAd();
        player.Click("skin_red/Buy", "skin_red/Equip", "Close");
        player.Relaunch();
        player.Click("PlayNormal");
        player.WaitFor("TapToStart");

        // Checked after the relaunch, so balance, equipped skin and sprite have all been through
        // the save.
        Assert.Equal(450 + Constant.REWARD_WATCH_ADS - 600, Player.Coins);
        Assert.Equal("""{"equipped_items":{"skin":"skin_red"}}""", Preferences.Get("inventory_manager_data"));
        Assert.Equal("objects/skins/red", WornSkin());
    }

    [Fact]
    public void A_stored_skin_that_is_no_longer_an_item_shows_as_the_default_one()
    {
        // A new save opens in level 0, so there is a character for WornSkin to look at without a
        // click in the menu.
        using var player = new Player();
        Preferences.Set("inventory_manager_data", """{"equipped_items":{"skin":"skin_gone"}}""");

        player.Relaunch();

        Assert.Equal("objects/skins/default", WornSkin());
    }

    [Fact]
    public void Settings_are_kept_and_their_screen_is_pushed_once()
    {
        using var player = new Player(level: 1);
        player.Click("Settings", "Music", "Close");
        Assert.Equal(
            ["conv_menu_settings", "track_click settings", "track_click music", "track_click close"],
            player.TakeEvents());
        // Each change of screen logs one line, so a dialog pushed twice would add to these three.
        Assert.Equal(
            ["screen=menu_scene", "screen=settings_dialog", "screen=menu_scene"],
            player.Host.Lines.Select(line => line.Text)
                .Where(text => text.StartsWith("screen=", StringComparison.Ordinal)));

        player.Relaunch();
        player.Click("Settings");

        Assert.True(player.Host.IsShowing("Music/Off") && player.Host.IsShowing("Sound/On"));
        Assert.Contains("\"music_enabled\":false", Preferences.Get("audio"), StringComparison.Ordinal);
    }

    [Fact]
    public void Five_stars_open_the_store_page_and_two_a_mail_with_the_text_typed()
    {
        using var player = new Player(level: 1);
        // The first press of the dialog's Rate button comes before a star is chosen. It must open
        // nothing and leave the dialog up, or Star5 could not be clicked.
        player.Click("Rate", "RateDialog/Rate", "Star5", "RateDialog/Rate");
        player.Click("Rate", "Star2", "RateDialog/Rate");
        player.WaitFor("FeedbackDialog");
        // The space, the ampersand and the two accented letters need escaping in a link: a bare
        // ampersand would end the body, and each accented letter becomes two UTF-8 bytes, so ü
        // gives %C3%BC.
        player.Host.Send(InputEvent.Typed("More & ünï"));
        player.Click("Send");

        Assert.Equal(
            [
                "https://example.com/store/apps/details?id=com.example.tumblelight",
                "mailto:feedback@example.com?subject=Tumblelight&body=More%20%26%20%C3%BCn%C3%AF",
            ],
            player.Host.OpenedLinks.Select(link => link.AbsoluteUri));
    }

    [Fact]
    public void Without_a_mail_program_the_player_is_told_where_to_write_and_the_text_stays_until_closed()
    {
        using var player = new Player(level: 1);
        player.Host.CanOpenLinks = false;
        player.Click("Rate", "Star2", "RateDialog/Rate");
        player.WaitFor("FeedbackDialog");
        player.Host.Send(InputEvent.Typed("It snags"));
        player.Click("Send");
        player.WaitFor("InfoDialog");

        Assert.Contains("write to feedback@example.com.", Scene.Find<InfoDialog>()?.Content);
        player.Click("InfoDialog/Ok");
        // A failed send leaves the dialog open under the notice, so the typed text is not lost.
        Assert.Equal("It snags", Scene.Find<FeedbackDialog>()?.Text);

        // After a send has failed, closing the dialog brings no second notice.
        player.Click("FeedbackDialog/Close");
        Assert.False(player.Host.IsShowing("FeedbackDialog") || player.Host.IsShowing("InfoDialog"));

        // Closed at once, the dialog still tries to send, and says so when it cannot.
        player.Click("Rate", "Star2", "RateDialog/Rate", "FeedbackDialog/Close");
        player.WaitFor("InfoDialog");
        Assert.Contains("write to feedback@example.com.", Scene.Find<InfoDialog>()?.Content);
        Assert.Empty(player.Host.OpenedLinks);
    }

    [Fact]
    public void Without_a_browser_five_stars_tell_the_address_of_the_store_page()
    {
        using var player = new Player(level: 1);
        player.Host.CanOpenLinks = false;
        player.Click("Rate", "Star5", "RateDialog/Rate");
        player.WaitFor("InfoDialog");

        Assert.Equal(
            "The store page could not be opened. Its address is:\n" +
            "https://example.com/store/apps/details?id=com.example.tumblelight",
            Scene.Find<InfoDialog>()?.Content);
        player.Click("InfoDialog/Ok");
        Assert.False(player.Host.IsShowing("InfoDialog") || player.Host.IsShowing("FeedbackDialog"));

        // A failed attempt to open the page does not use up the rating: the dialog can be opened
        // again.
        player.Click("Rate");
        player.WaitFor("RateDialog");
    }

    [Theory]
    [InlineData("Menu/Bonus")]
    [InlineData("Shop", "ShopDialog/WatchAd/Button")]
    [InlineData("Plus", "ShopDialog/WatchAd/Button")]
    [InlineData("Shop", "Plus")]
    [InlineData("Skins", "Plus", "ShopDialog/WatchAd/Button")]
    public void An_ad_from_the_menu_pays_coins_which_the_counter_counts_up_to(params string[] way)
    {
        // Each row is a way from the menu to an ad. Plus opens the shop from the menu, but pressed
        // while the shop is open it leads straight to the ad.
        using var player = new Player(level: 1);
        player.Click(way);
        player.WatchAd();
        // The counter climbs to the new balance over several frames, so it gets a second to
        // arrive. Every bar in the scene is then compared.
        player.Host.Run(1);

        Assert.True(Player.Coins > 100);
        Assert.All(Scene.FindAll<GoldBar>(), bar => Assert.Equal(Player.Coins, bar.Amount));
    }

    [Fact]
    public void A_double_click_on_play_starts_one_level()
    {
        using var player = new Player(level: 1);
        player.WaitFor("PlayNormal");
        // The point is taken once and both clicks go there without the waits of Click, so the
        // second does not wait for the level to appear.
        var button = player.Host.CenterOf("PlayNormal");

        player.Host.Click(button);
        player.Host.Click(button);
        player.WaitFor("TapToStart");

        Assert.Equal(["track_click play_Normal", "track_play start", "conv_play_start_1"], player.TakeEvents());
    }

    [Fact]
    public void Every_audio_id_plays_a_clip_of_its_own()
    {
        using var player = new Player(level: 1);
        var audio = ServiceLocator.Instance.Resolve<IAudioManager>();
        // Clears what the menu has played so far, so that only the sounds asked for below are
        // counted.
        player.Host.AudioCommands.Clear();

        Array.ForEach(Enum.GetValues<Audio>(), id => audio.PlaySound(id));
        player.Host.Step();

        // Commands without a clip are dropped. Two ids that shared a clip, or an id that played
        // none, would make the count smaller than the number of ids.
        var clips = player.Host.AudioCommands.Select(command => command.Clip).OfType<AudioClip>();
        Assert.Equal(Enum.GetValues<Audio>().Length, clips.Distinct().Count());
    }

    /// <summary>
    /// Works only while a level with a character is loaded, and gives null if the renderer has no
    /// sprite.
    /// </summary>
    private static string? WornSkin() =>
        Player.Level.CharacterManager.Character!.SceneObject.FindInChildren<SpriteRenderer>()!.Sprite?.Name;
}
