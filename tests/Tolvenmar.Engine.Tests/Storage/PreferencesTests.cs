namespace Tolvenmar.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private string SavePath => Path.Combine(_host.DataFolder, Preferences.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_change_is_on_disk_by_the_end_of_its_frame_and_there_in_the_next_run()
    {
        const string Text = "{\"name\":\"Zoë 🏮\"}\n";
        Preferences.Set("key", Text);
        _host.Step();
        Assert.Contains("Zoë", File.ReadAllText(SavePath));

        _host.Reboot();

        Assert.Equal(Text, Preferences.Get("key"));
        Assert.Null(Preferences.Get("other"));
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": \"1")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": 5, \"level\": \"3\"}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_takes_its_place(string damaged)
    {
        Preferences.Set("coins", "100");
        Preferences.Set("level", "3");

        _host.Reboot(whileOff: () => File.WriteAllText(SavePath, damaged));
        _host.Reboot();

        Assert.Equal(("100", "3"), (Preferences.Get("coins"), Preferences.Get("level")));
        Assert.Contains(SavePath, Assert.Single(_host.Errors));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable-1"));
    }

    [Fact]
    public void Damage_without_a_good_copy_starts_afresh_and_never_overwrites_what_was_kept_before()
    {
        _host.Reboot(whileOff: () => File.WriteAllText(SavePath, "first"));
        _host.Reboot(whileOff: () => File.WriteAllText(SavePath, "second"));

        Assert.Equal("first", File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal("second", File.ReadAllText(SavePath + ".unreadable-2"));
    }

    [Fact]
    public void A_failed_write_logs_once_leaves_the_old_file_whole_and_is_tried_again()
    {
        Preferences.Set("coins", "old");
        _host.Step();

        // A folder in the way of the temporary file stops even a user who may write anywhere.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Preferences.Set("coins", "new");
        _host.Run(5);
        Assert.Single(_host.Errors);
        Assert.Contains("old", File.ReadAllText(SavePath));

        obstacle.Delete();
        _host.Run(2);
        Assert.Contains("new", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_second_copy_over_the_same_folder_is_refused()
    {
        Exception? refusal = null;
        var options = new HeadlessOptions { DataFolder = _host.DataFolder };
        var secondCopy = new Thread(() => refusal = Record.Exception(() => new HeadlessHost(options).Dispose()));

        secondCopy.Start();
        secondCopy.Join();

        Assert.IsType<AlreadyRunningException>(refusal);
    }
}
