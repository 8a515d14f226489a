/*
 * Checks that Preferences keeps its texts over a restart and loses as little as it can when files
 * are damaged or writes fail. A test sets values, lets frames run or restarts the host, and uses
 * the whileOff callback to spoil files after one run has quit and before the next starts. It then
 * compares the values, the files beside SavePath, the log and the reported troubles. Preferences
 * is used through static members, so the host that a test owns must be up before any call and is
 * ended by Dispose.
 */
using System.Text;

namespace Tolvenmar.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The other files are named by adding to this path: ".bak" for the spare, ".tmp" and
    /// ".bak.tmp" for writes under way, and ".unreadable-1" and up for damaged files set aside.
    /// </summary>
    private string SavePath => Path.Combine(_host.DataFolder, Preferences.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_change_is_on_disk_by_the_end_of_its_frame_and_there_in_the_next_run()
    {
        // Quotes, a line break, an accented letter and a character outside the 16-bit range must
        // all come back unchanged. The search for "Zoë" also shows that the letter is stored as
        // itself and not as an escape.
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
        // The last row is sound JSON, but the number 5 is no text, so coins has to come from the
        // spare as 100. The row cut short inside "1" must not give 1 as a value.
        Preferences.Set("coins", "100");
        Preferences.Set("level", "3");

        _host.Reboot(whileOff: () => File.WriteAllText(SavePath, damaged));
        // This restart reads what the recovery left on disk, so values that were recovered only in
        // memory would fail here.
        _host.Reboot();

        Assert.Equal(("100", "3"), (Preferences.Get("coins"), Preferences.Get("level")));
        Assert.Contains(SavePath, Assert.Single(_host.Errors));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable-1"));
    }

    [Fact]
    public void A_missing_file_is_restored_from_its_spare_with_one_line_that_says_so()
    {
        Preferences.Set("coins", "100");
        Preferences.Set("level", "3");

        // No Step comes before the restart, so both the file and its spare must be written by the
        // time the callback deletes the file.
        _host.Reboot(whileOff: () => File.Delete(SavePath));

        Assert.Equal(("100", "3"), (Preferences.Get("coins"), Preferences.Get("level")));
        var line = Assert.Single(_host.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains($"{SavePath} is missing", line.Text);
        Assert.Contains("\"coins\": \"100\"", File.ReadAllText(SavePath));
    }

    // Each text is the file {"a": "{\"n\":1}", "b": "{\"n\":2}", "c": "{\"n\":3}"}, on one line or a record a line,
    // after a mishap. It is written as Latin-1, so that "ÿ" stands for a byte that no UTF-8 text holds.
    [Theory]
    [InlineData("a b", """{"a": "{\"n\":1}", "b": "{\"n\":2}", "c": "{\"n""")]
    [InlineData("a b", "{\"a\": \"{\\\"n\\\":1}\", \"b\": \"{\\\"n\\\":2}\"")]
    [InlineData("", """{ "a""")]
    [InlineData("a", """{"a": "{\"n\":1}", "b": "{\""\":2}", "c": "{\"n\":3}"}""")]
    [InlineData("a b", """{"a": "{\"n\":1}", "b": "{\"n\":2}", "c": "{\"n\":"}"}""")]
    [InlineData("a b", """{"a": "{\"n\":1}", "b": "{\"n\":2}", "c": "{\"ÿ\":3}"}""")]
    [InlineData("a c", """{"a": "{\"n\":1}", "b": 2, "c": "{\"n\":3}"}""")]
    [InlineData("a", "{\n  \"a\": \"{\\\"n\\\":1}\",\n ÿ\"b\": \"{\\\"n\\\":2}\"\n}")]
    [InlineData("a", "{\n  \"a\": \"{\\\"n\\\":1}\",\n  \"b\": \"{\\\"n\\\":\"}\"\n}")]
    public void Whole_records_before_the_damage_are_kept_when_there_is_no_spare(string kept, string damaged)
    {
        var bytes = Encoding.Latin1.GetBytes(damaged);
        string[] keys = ["a", "b", "c"];
        // An empty text must give no keys at all; without RemoveEmptyEntries it would give one
        // empty key.
        var expected = kept.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        _host.Reboot(whileOff: () => File.WriteAllBytes(SavePath, bytes));

        // A number in place of a text costs only its own record, so a and c stay when b is 2. A
        // stray quote or a bad byte ends the reading, so c is lost along with b. A text that such
        // a quote closes early, as {"n": is, does not count as whole, though its quotes match.
        Assert.Equal(expected, keys.Where(key => Preferences.Get(key) is not null));
        Assert.All(expected, key => Assert.Equal($"{{\"n\":{Array.IndexOf(keys, key) + 1}}}", Preferences.Get(key)));
        var error = Assert.Single(_host.Errors);
        // The text stops before the plural ending, so it fits both "1 whole record" and "2 whole
        // records".
        Assert.Contains($"which gives {expected.Length} whole record", error);
        Assert.Contains("there is no good copy", error);
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".unreadable-1"));

        // The records found must also have been saved, or this second start would not have them.
        _host.Reboot();
        Assert.Equal(expected, keys.Where(key => Preferences.Get(key) is not null));
    }

    [Fact]
    public void The_whole_records_of_a_damaged_file_outrank_the_spare_which_gives_the_rest()
    {
        Preferences.Set("a", "old");
        Preferences.Set("b", "old");
        _host.Step();
        // The sound text is copied here and put back as the spare below, so the spare surely holds
        // "old" for both keys. If it outranked the damaged file, a and b would read "old".
        var spare = File.ReadAllText(SavePath);

        _host.Reboot(whileOff: () =>
        {
            File.WriteAllText(SavePath, """{"a": "{\"n\":1}", "b": "{\"n\":2}", "c": "{\"n""");
            File.WriteAllText(SavePath + ".bak", spare);
        });

        Assert.Equal(("{\"n\":1}", "{\"n\":2}"), (Preferences.Get("a"), Preferences.Get("b")));
        Assert.Contains("which gives 2 whole records; the last good copy gives the rest", Assert.Single(_host.Errors));
    }

    [Fact]
    public void Leftovers_of_writes_cut_short_are_removed_at_the_next_start()
    {
        Preferences.Set("coins", "100");
        string[] leftovers = [SavePath + ".tmp", SavePath + ".bak.tmp"];

        // Both leftovers hold a cut-off value of 1, so reading either of them as a save would show
        // in the value of coins. Their removal is routine and must log nothing.
        _host.Reboot(whileOff: () => Array.ForEach(leftovers, path => File.WriteAllText(path, "{\"coins\": \"1")));

        Assert.Equal("100", Preferences.Get("coins"));
        Assert.DoesNotContain(leftovers, File.Exists);
        Assert.Empty(_host.Lines);
    }

    [Fact]
    public void Damage_without_a_good_copy_starts_afresh_and_never_overwrites_what_was_kept_before()
    {
        _host.Reboot(whileOff: () => File.WriteAllText(SavePath, "first"));
        _host.Reboot(whileOff: () => File.WriteAllText(SavePath, "second"));

        // A number already taken is passed over: "first" holds 1, so "second" goes to 2.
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
        // The write may be tried many times in this run, but only the first failure may be logged.
        _host.Run(5);
        Assert.Single(_host.Errors);
        Assert.Contains("old", File.ReadAllText(SavePath));

        obstacle.Delete();
        // Nothing is set after the obstacle goes, so only a new try at the pending change can
        // bring "new" to disk.
        _host.Run(2);
        Assert.Contains("new", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_last_write_that_fails_at_quit_is_one_error_that_names_the_file()
    {
        Preferences.Set("coins", "old");
        _host.Step();

        Directory.CreateDirectory(SavePath + ".tmp");
        Preferences.Set("coins", "new");
        // No frame runs after the change, so the write at quit is the one that fails. The next run
        // then starts from the old file, which the failed write left alone.
        _host.Reboot();

        var error = Assert.Single(_host.Errors);
        Assert.Contains("The last changes could not be saved", error);
        Assert.Contains(SavePath, error);
        Assert.Equal("old", Preferences.Get("coins"));
    }

    [Fact]
    public void Failing_writes_are_told_once_with_the_folder_and_again_when_the_last_one_at_quit_fails()
    {
        var troubles = new List<SaveTrouble>();
        Preferences.TroubleFound += troubles.Add;
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        // Neither a repeated try nor a further change may tell of the same trouble again.
        foreach (var coins in (string[])["1", "2"])
        {
            Preferences.Set("coins", coins);
            _host.Run(3);
        }

        // A disk that works again for a while and then fails anew is not told of twice.
        obstacle.Delete();
        _host.Run(2);
        obstacle.Create();
        Preferences.Set("coins", "3");
        _host.Run(3);
        Assert.Equal([(SaveTroubleKind.CannotWrite, _host.DataFolder)], troubles.Select(t => (t.Kind, t.Folder)));

        // The obstacle is still there, so the value 3 cannot be written at quit either. That loss
        // is final and so is told as a kind of its own, to the handler added before the restart.
        _host.Reboot();
        Assert.Equal(SaveTroubleKind.LastChangesLost, troubles[^1].Kind);
        Assert.Equal(2, troubles.Count);
    }

    [Fact]
    public void A_damaged_file_and_a_damaged_spare_are_both_kept_aside_and_told_of_by_name()
    {
        Preferences.Set("coins", "100");
        _host.Reboot(whileOff: () =>
        {
            File.WriteAllText(SavePath, "main");
            File.WriteAllText(SavePath + ".bak", "spare");
        });

        // Told to a handler added after the start, as a game adds its own.
        var trouble = Assert.Single(TroublesSoFar());
        // Neither "main" nor "spare" holds a record, hence the 0. The two files make one trouble,
        // with the spare listed first, but two errors in the log.
        Assert.Equal(
            (SaveTroubleKind.Unreadable, _host.DataFolder, 0), (trouble.Kind, trouble.Folder, trouble.RecordsRead));
        Assert.Equal(
            [new("preferences.json.bak.unreadable-1", true), new("preferences.json.unreadable-1", true)],
            trouble.KeptFiles);
        Assert.Equal(2, _host.Errors.Count());

        // A good save and a clean start must leave the files set aside as they are, and the new
        // run must not repeat the trouble of the one before.
        Preferences.Set("coins", "5");
        _host.Reboot();
        Assert.Equal("main", File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal("spare", File.ReadAllText(SavePath + ".bak.unreadable-1"));
        Assert.Equal("5", Preferences.Get("coins"));
        Assert.Empty(TroublesSoFar());
    }

    /// <summary>A folder in the way of a temporary file stops the write of the file, or of the spare after.</summary>
    [Theory]
    [InlineData(".tmp", false, false)]
    [InlineData(".bak.tmp", true, false)]
    public void Damaged_files_in_a_folder_that_cannot_be_written_are_each_told_as_kept_only_once_a_save_has_kept_them(
        string inTheWay, bool isFileKept, bool isSpareKept)
    {
        Preferences.Set("coins", "100");
        // This only names the folder. It is created while the host is off, so the save at quit
        // still goes through and the next start is the first to meet it.
        var obstacle = new DirectoryInfo(SavePath + inTheWay);
        _host.Reboot(whileOff: () =>
        {
            File.WriteAllText(SavePath, "main");
            File.WriteAllText(SavePath + ".bak", "spare");
            obstacle.Create();
        });

        // A file not yet kept still lies under its own name; the name it will be kept under is told as one to come.
        Assert.Equal(
            [SaveTroubleKind.Unreadable, SaveTroubleKind.CannotWrite], TroublesSoFar().Select(trouble => trouble.Kind));
        Assert.Equal(
            [new("preferences.json.bak.unreadable-1", isSpareKept), new("preferences.json.unreadable-1", isFileKept)],
            TroublesSoFar()[0].KeptFiles);
        // With ".tmp" blocked nothing is saved, so neither copy exists yet. With ".bak.tmp"
        // blocked the file is replaced and "main" set aside, while "spare" still waits under its
        // own name.
        Assert.Equal(isFileKept ? "main" : null, ReadIfThere(SavePath + ".unreadable-1"));
        Assert.Equal(isSpareKept ? "spare" : null, ReadIfThere(SavePath + ".bak.unreadable-1"));

        // Once the way is free, a later try must set both files aside under the very names told
        // before.
        obstacle.Delete();
        _host.Run(2);
        Assert.Equal("main", File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal("spare", File.ReadAllText(SavePath + ".bak.unreadable-1"));
    }

    [Fact]
    public void A_damaged_file_with_a_good_spare_is_not_trouble_for_the_player()
    {
        // The spare gives back all values, so the damage goes to the log and no handler is told.
        Preferences.Set("coins", "100");
        _host.Reboot(whileOff: () => File.WriteAllText(SavePath, "main"));

        Assert.Empty(TroublesSoFar());
        Assert.Equal("100", Preferences.Get("coins"));
    }

    /// <summary>
    /// Gives null for a missing file, so that one comparison can check either the content or the
    /// absence.
    /// </summary>
    private static string? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// Adding a handler hands it the troubles already found in this run, so the list is filled on
    /// return. The handler stays on, and each call starts a new list with the whole history.
    /// </summary>
    private static List<SaveTrouble> TroublesSoFar()
    {
        var troubles = new List<SaveTrouble>();
        Preferences.TroubleFound += troubles.Add;
        return troubles;
    }
}
