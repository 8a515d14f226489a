using Tolvenmar.Engine;

namespace App.Tests;

public sealed class SaveTroubleTests : IDisposable
{
    private const string LevelOne = """{"currentLevel":{"Normal":1,"Hard":0},"mode":0}""";

    private const string Notice = "NoticeLayer/Panel";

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

    [Theory]
    [InlineData(1, true, "The damaged file is kept in /saves as a.")]
    [InlineData(1, false, "The damaged file will be kept in /saves as a once the folder can be written.")]
    [InlineData(2, true, "The damaged files are kept in /saves as a and b.")]
    [InlineData(2, false, "The damaged files will be kept in /saves as a and b once the folder can be written.")]
    public void An_unreadable_save_names_its_kept_files_as_they_are_or_will_be(int count, bool areKept, string told)
    {
        var trouble = new SaveTrouble(SaveTroubleKind.Unreadable, "/saves", ((string[])["a", "b"])[..count], 2, areKept);
        Assert.EndsWith(" " + told, SaveNotices.TextFor(trouble)!.Value.Content);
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
