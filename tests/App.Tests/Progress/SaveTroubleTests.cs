using Tolvenmar.Engine;

namespace App.Tests;

public sealed class SaveTroubleTests : IDisposable
{
    private const string LevelOne = """{"currentLevel":{"Normal":1,"Hard":0},"mode":0}""";

    private const string Notice = "NoticeLayer/Panel";

    private const string NoticeTitle = "Progress not saved";

    private const string Other = "the other will be kept there";

    private const string Once = "once the folder can be written.";

    private readonly HeadlessHost _host = new();

    private string SavePath => Path.Combine(_host.DataFolder, Preferences.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_only_while_nothing_else_needs_the_player()
    {
        Preferences.Set("level_service", LevelOne);
        _host.Step();

        // A folder in the way of the temporary file stops even a user who may write anywhere.
        Directory.CreateDirectory(SavePath + ".tmp");
        Launch();

        // The first write fails while the settings are open, and the notice waits for them to close.
        Click("Settings", "Music");
        _host.Run(2);
        Assert.False(_host.IsShowing(Notice));
        Click("Close");
        Assert.Contains($"the folder {_host.DataFolder} cannot be written", ShownText());

        // It comes back while the level waits for the tap, which still reaches the level, and steps aside for the run.
        Click("PlayNormal");
        _host.RunUntil(() => _host.IsShowing("TapToStart") && _host.IsShowing(Notice));
        Click("TapToStart");
        _host.Run(0.1f);
        Assert.False(_host.IsShowing("TapToStart"));
        Assert.False(_host.IsShowing(Notice));

        // Neither the run nor the dialog after it sees it again; the next wait for the tap shows the rest.
        _host.RunUntil(() => _host.IsShowing("LevelFailedDialog/Replay"), timeout: 60);
        _host.Run(2);
        Assert.False(_host.IsShowing(Notice));
        Click("LevelFailedDialog/Replay");
        _host.RunUntil(() => _host.IsShowing(Notice));
        Assert.Contains("Progress not saved", _host.ShownTexts());
        _host.RunUntil(() => !_host.IsShowing(Notice), timeout: 30);
        Assert.True(_host.IsShowing("TapToStart"));

        _host.Reboot();
        Launch();
        Click("Settings", "Music", "Close", "Settings", "Music", "Close");
        _host.Run(1);
        Assert.Single(_host.ShownTexts(), "Progress not saved");
        _host.Run(30);
        Assert.False(_host.IsShowing(Notice));
        Assert.DoesNotContain(
            _host.Lines.Where(line => line.Level == LogLevel.Error), line => line.Text.Contains("Exception"));
    }

    [Fact]
    public void A_save_whose_spare_is_damaged_too_is_told_at_start_with_where_both_are_kept()
    {
        Preferences.Set("level_service", LevelOne);
        _host.Reboot(whileOff: () =>
        {
            File.WriteAllText(SavePath, "{\"level_service\": ");
            File.WriteAllText(SavePath + ".bak", "{\"level_service\": ");
        });

        Launch();

        // A new player starts in the first level, where the notice waits for the tap to start.
        Assert.Equal(nameof(LevelScene), Scene.Name);
        _host.RunUntil(() => _host.IsShowing(Notice));
        Assert.Contains("Save unreadable", _host.ShownTexts());
        Assert.Contains(
            $"could not be read, so the game starts afresh. The damaged files are kept in {_host.DataFolder} as " +
            "preferences.json.bak.unreadable-1 and preferences.json.unreadable-1.",
            ShownText());
    }

    /// <summary>Reads a notice for a while, presses what gives the screen to something else, and closes that.</summary>
    [Theory]
    [InlineData(1, "Settings", "SettingsDialog", "Close")]
    [InlineData(0, "Pause", "PauseDialog", "Continue")]
    [InlineData(1, "PlayNormal", "TransitionLayer", null)]
    public void A_notice_is_gone_in_the_frame_that_the_screen_is_taken_and_comes_back_for_the_time_it_had_left(
        int level, string press, string taker, string? close)
    {
        if (level > 0)
        {
            Preferences.Set("level_service", LevelOne);
            _host.Step();
        }

        Directory.CreateDirectory(SavePath + ".tmp");
        Launch();
        _host.RunUntil(() => _host.ShownTexts().Contains(NoticeTitle));
        var content = _host.Find("NoticeLayer/Content").Get<Label>().Text;
        var before = SecondsShown(until: 5.5f);

        // From the press on, no frame draws the notice beside what takes the screen, even as that comes in.
        var button = _host.CenterOf(press);
        _host.Send(InputEvent.PointerDown(button));
        _host.Step();
        AssertApart(taker, frame: 0);
        _host.Send(InputEvent.PointerUp(button));
        for (var frame = 1; frame < 90; frame++)
        {
            _host.Step();
            AssertApart(taker, frame);
        }

        Assert.True(_host.IsShowing(taker));
        if (close is not null)
        {
            Click(close);
        }

        // What was read before the press counts: the rest of the reading time is left, not all of it.
        _host.RunUntil(() => _host.ShownTexts().Contains(NoticeTitle), timeout: 10);
        var after = SecondsShown(until: 60);
        var reading = NoticeLayer.ReadingSecondsFor(content);
        Assert.InRange(before + after, reading, reading + 1.5f);
    }

    /// <summary>The files are kept as "a" or "a b", and a "+" or a "-" tells for each whether it is yet.</summary>
    [Theory]
    [InlineData("a", "+", "The damaged file is kept in /saves as a.")]
    [InlineData("a", "-", "The damaged file will be kept in /saves as a once the folder can be written.")]
    [InlineData("a b", "++", "The damaged files are kept in /saves as a and b.")]
    [InlineData("a b", "--", "The damaged files will be kept in /saves as a and b once the folder can be written.")]
    [InlineData("a b", "+-", "One damaged file is kept in /saves as a; " + Other + " as b " + Once)]
    [InlineData("a b", "-+", "One damaged file is kept in /saves as b; " + Other + " as a " + Once)]
    public void An_unreadable_save_names_its_kept_files_as_they_are_or_will_be(
        string names, string areKept, string told)
    {
        KeptFile[] files = [.. names.Split(' ').Zip(areKept, (name, isKept) => new KeptFile(name, isKept == '+'))];
        var trouble = new SaveTrouble(SaveTroubleKind.Unreadable, "/saves", files, 2);
        Assert.EndsWith(" " + told, SaveNotices.TextFor(trouble)!.Value.Content);
    }

    /// <summary>Runs while the notice is drawn, up to a time, and gives how long it was.</summary>
    private float SecondsShown(float until)
    {
        var frames = 0;
        for (; frames * _host.FrameTime < until && _host.ShownTexts().Contains(NoticeTitle); frames++)
        {
            _host.Step();
        }

        return frames * _host.FrameTime;
    }

    /// <summary>Fails if the last frame drew the notice and also <paramref name="taker"/>'s text or a cover.</summary>
    private void AssertApart(string taker, int frame)
    {
        var (texts, quads) = (_host.Engine.DrawList.Texts.ToArray(), _host.Engine.DrawList.Quads.ToArray());
        var takerTexts = Scene.Objects
            .Where(item => item.Name == taker)
            .SelectMany(item => item.SelfAndDescendants())
            .Select(item => item.Find<Label>()?.Text)
            .ToHashSet();
        var isNoticeDrawn = texts.Any(run => run.Text == NoticeTitle);
        var isTakerDrawn = texts.Any(run => takerTexts.Contains(run.Text));
        var isCovered = quads.Any(quad => quad.Page is null && quad.BottomLeft is { X: <= 0, Y: <= 0 } &&
            quad.TopRight.X >= Screen.Width && quad.TopRight.Y >= Screen.Height);
        Assert.False(
            isNoticeDrawn && (isTakerDrawn || isCovered),
            $"Frame {frame} from the press draws the notice with {(isTakerDrawn ? taker : "a cover")}");
    }

    /// <summary>Every text on the screen, with the lines of each wrapped one put back together.</summary>
    private string ShownText() => string.Join(' ', _host.ShownTexts());

    private void Launch()
    {
        Game.Start();
        _host.RunUntil(() => Scene.Name is nameof(MenuScene) or nameof(LevelScene));
    }

    private void Click(params string[] paths)
    {
        foreach (var path in paths)
        {
            _host.RunUntil(() => _host.IsShowing(path) && !_host.IsShowing("TransitionLayer/Cover"));
            _host.Run(0.3f);
            _host.Click(path);
            _host.Run(0.3f);
        }
    }
}
