using System.Numerics;
using Tolvenmar.Engine;

namespace App.Tests;

public sealed class TextSizeTests
{
    /// <summary>Clicks all but the last button of the way, then waits for the last: that screen is looked at.</summary>
    [Theory]
    [InlineData("PlayNormal")]
    [InlineData("Settings", "SettingsDialog")]
    [InlineData("Shop", "ShopDialog")]
    [InlineData("Skins", "ShopSkinDialog")]
    [InlineData("Skins", "skin_red/Buy", "InfoDialog")]
    [InlineData("Rate", "RateDialog")]
    [InlineData("Menu/Bonus", "PlaceholderAd/Title")]
    [InlineData("Rate", "Star2", "RateDialog/Rate", "FeedbackDialog")]
    [InlineData("PlayNormal", "TapToStart")]
    [InlineData("PlayNormal", "TapToStart", "Pause", "PauseDialog")]
    [InlineData("PlayNormal", "TapToStart", "LevelFailedDialog")]
    public void No_text_is_smaller_than_the_smallest_size_that_the_host_keeps_readable(params string[] way)
    {
        using var player = new Player(level: 1);
        AssertReadable(player, way);
    }

    [Fact]
    public void A_long_message_makes_its_dialog_taller_rather_than_its_text_smaller()
    {
        using var player = new Player(level: 1);
        player.Host.CanOpenLinks = false;
        AssertReadable(player, "Rate", "Star5", "RateDialog/Rate", "InfoDialog");

        // The address runs over several lines, all at the size of a short message.
        var message = player.Host.Engine.DrawList.Texts.ToArray().Where(run => run.Text.Contains("example")).ToArray();
        Assert.True(message.Length > 1);
        Assert.All(message, run => Assert.Equal(54, Em(run), 0.01f));
    }

    private static void AssertReadable(Player player, params string[] way)
    {
        player.Host.Screen = new ScreenFacts(1920, 1080);
        player.Click(way[..^1]);
        player.WaitFor(way[^1]);

        // At the reference size a canvas unit is a pixel.
        var smallest = player.Host.Engine.DrawList.Texts.ToArray().MinBy(Em);
        Assert.True(Em(smallest) >= TextStyles.SmallestSize - 0.01f, $"\"{smallest.Text}\" is {Em(smallest)} high");
    }

    private static float Em(TextRun run) => run.Size * new Vector2(run.ToScreen.M21, run.ToScreen.M22).Length();
}
