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

    /// <summary>Puts the save in a folder some names deep, on a removable drive under a long user name.</summary>
    [Theory]
    [InlineData(SaveTroubleKind.CannotWrite, 1, 1)]
    [InlineData(SaveTroubleKind.CannotWrite, 0, 1)]
    [InlineData(SaveTroubleKind.Unreadable, 1, 1)]
    [InlineData(SaveTroubleKind.Unreadable, 0, 1)]
    [InlineData(SaveTroubleKind.CannotWrite, 1, 6)]
    [InlineData(SaveTroubleKind.CannotWrite, 0, 6)]
    [InlineData(SaveTroubleKind.Unreadable, 0, 6)]
    public void A_notice_in_a_long_folder_keeps_its_size_and_covers_nothing_to_read_or_press(
        SaveTroubleKind kind, int level, int depth)
    {
        // A new player starts in the first level, a later one in the menu.
        using var temporary = new TempFolder();
        string[] drive = ["media", "someone-with-a-rather-long-name", "Removable-Drive-2TB"];
        var deeper = Enumerable.Range(2, depth - 1)
            .Select(number => $"a-folder-with-a-rather-long-and-telling-name-{number}");
        var folder = Path.Combine([temporary.FullName, .. drive, .. deeper, "games", "Tumblelight"]);
        var save = Path.Combine(folder, Preferences.FileName);
        Directory.CreateDirectory(folder);
        if (kind == SaveTroubleKind.CannotWrite)
        {
            Directory.CreateDirectory(save + ".tmp");
        }
        else
        {
            File.WriteAllText(save, "{\"level_service\": ");
        }

        using var player = new Player(level, options: new HeadlessOptions { DataFolder = folder })
        {
            ExpectedInErrors = folder,
        };
        AssertReadable(player, "NoticeLayer/Panel");

        // Looked at once it has slid all the way in.
        var notice = player.Host.Find("NoticeLayer/Panel");
        var ribbon = player.Host.Find("NoticeLayer/Ribbon");
        var last = default(Rect);
        player.Host.RunUntil(HasSettled);
        var paper = RectOf(notice).Union(RectOf(ribbon));

        // The folder is there whole, or without some of its middle; the log has all of it.
        var shown = player.Host.Find("NoticeLayer/Content").Get<Label>().Text;
        var start = string.Join(
            Path.DirectorySeparatorChar, temporary.FullName.Split(Path.DirectorySeparatorChar)[..2]);
        var end = Path.Combine("games", "Tumblelight");
        var from = shown.IndexOf(start, StringComparison.Ordinal);
        var shownFolder = shown[from..(shown.IndexOf(end, from, StringComparison.Ordinal) + end.Length)];
        Assert.True(shownFolder == folder || shownFolder.Contains('…'), shownFolder);
        Assert.Contains(player.Host.Errors, error => error.Contains(folder));

        // The paper has grown to hold every line.
        var title = player.Host.Find("NoticeLayer/Title").Get<Label>().Text;
        var lines = player.Host.Engine.DrawList.Texts.ToArray()
            .SkipWhile(run => run.Text != title)
            .SkipWhile(run => run.Text == title)
            .ToArray();
        Assert.True(lines.Length > 1);
        Assert.All(lines, line => Assert.True(
            RectOf(notice).Contains(Vector2.Transform(Vector2.Zero, line.ToScreen)) &&
            RectOf(notice).Contains(Vector2.Transform(new Vector2(0, line.Size), line.ToScreen)),
            $"\"{line.Text}\" lies outside the paper"));

        // Nothing that a player reads or presses lies under it, but a tap on the whole screen.
        var covered = Scene.Objects
            .Where(item => item.IsActiveInHierarchy && !item.Transform.IsWithin(notice.Transform))
            .Where(item => item.Find<Button>() is not null || item.Find<Label>() is { Text.Length: > 0 })
            .Where(item => RectOf(item).Overlaps(paper))
            .Where(item => !RectOf(item).Contains(Vector2.Zero))
            .Select(item => item.Name);
        Assert.Empty(covered);

        bool HasSettled()
        {
            var (before, now) = (last, RectOf(notice));
            last = now;
            return now == before;
        }
    }

    private static Rect RectOf(SceneObject item) => item.Get<RectLayout>().ScreenRect;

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
