using Tolvenmar.Engine;

namespace App.Tests;

public sealed class SaveTroubleTests : IDisposable
{
    private const string LevelOne = """{"currentLevel":{"Normal":1,"Hard":0},"mode":0}""";

    private readonly HeadlessHost _host = new();

    private string SavePath => Path.Combine(_host.DataFolder, Preferences.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_over_the_screen_and_play_goes_on_beneath()
    {
        Preferences.Set("level_service", LevelOne);
        _host.Step();

        // A folder in the way of the temporary file stops even a user who may write anywhere.
        Directory.CreateDirectory(SavePath + ".tmp");
        Launch();
        Click("Settings", "Music", "Close");
        Assert.Contains($"the folder {_host.DataFolder} cannot be written", ShownText());

        // It goes on showing into the next screen, where the tap that starts a run still reaches the level.
        Click("PlayNormal", "TapToStart");
        Assert.Contains("Progress not saved", _host.ShownTexts());
        Assert.False(_host.IsShowing("TapToStart"));
        _host.RunUntil(() => !_host.IsShowing("NoticeLayer/Panel"), timeout: 30);

        _host.Reboot();
        Launch();
        Click("Settings", "Music", "Close", "Settings", "Music", "Close");
        _host.Run(1);
        Assert.Single(_host.ShownTexts(), "Progress not saved");
        _host.Run(30);
        Assert.False(_host.IsShowing("NoticeLayer/Panel"));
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

        Assert.Contains("Save unreadable", _host.ShownTexts());
        Assert.Contains(
            $"could not be read, so the game starts afresh. The damaged files are kept in {_host.DataFolder} as " +
            "preferences.json.bak.unreadable-1 and preferences.json.unreadable-1.",
            ShownText());
        Assert.Equal(nameof(LevelScene), Scene.Name);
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
