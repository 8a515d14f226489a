namespace Tolvenmar.Engine.Tests;

public sealed class FolderLockTests : IDisposable
{
    private const string RuntimeVariable = "XDG_RUNTIME_DIR";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly TempFolder _folder = new();
    private readonly string? _runtimeBefore = Environment.GetEnvironmentVariable(RuntimeVariable);
    private readonly string _runtime;

    public FolderLockTests()
    {
        _runtime = Path.GetDirectoryName(_folder.Prepare("runtime/any"))!;
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(_runtime, OwnerOnly);
        }

        Environment.SetEnvironmentVariable(RuntimeVariable, _runtime);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(RuntimeVariable, _runtimeBefore);
        _folder.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_copy_over_the_same_folder_is_refused_until_the_first_quits(bool canBeWritten)
    {
        var options = new HeadlessOptions { DataFolder = canBeWritten ? _folder.FullName : UnwritableFolder() };

        using (new HeadlessHost(options))
        {
            Assert.IsType<AlreadyRunningException>(BootOnAnotherThread(options));
        }

        Assert.Null(BootOnAnotherThread(options));
    }

    [Fact]
    public void The_claim_on_a_folder_that_cannot_be_written_is_made_in_the_users_runtime_folder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var options = new HeadlessOptions { DataFolder = UnwritableFolder() };
        var shared = Directory.GetFiles(Path.GetTempPath(), "tolvenmar-*.lock").ToHashSet();

        using (var host = new HeadlessHost(options))
        {
            Assert.Single(Directory.GetFiles(_runtime, "tolvenmar-*.lock"));
            Assert.Empty(host.Lines);
        }

        Assert.Subset(shared, Directory.GetFiles(Path.GetTempPath(), "tolvenmar-*.lock").ToHashSet());
    }

    [Theory]
    [InlineData("a link")]
    [InlineData("another user's file")]
    public void A_claim_that_another_may_have_put_there_is_refused_and_the_game_runs_without_one(string squat)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var options = new HeadlessOptions { DataFolder = UnwritableFolder() };
        new HeadlessHost(options).Dispose();
        var lockFile = Assert.Single(Directory.GetFiles(_runtime, "tolvenmar-*.lock"));
        var target = _folder.Prepare("target");
        if (squat == "a link")
        {
            File.Delete(lockFile);
            File.CreateSymbolicLink(lockFile, target);
        }
        else if (Environment.UserName == "root")
        {
            File.SetUnixFileMode(lockFile, UnixFileMode.UserWrite | UnixFileMode.OtherWrite);
            Chown(lockFile, "nobody");
        }
        else
        {
            // Only a user who may do anything can give a file to another.
            return;
        }

        using (var host = new HeadlessHost(options))
        {
            var line = Assert.Single(host.Lines);
            Assert.Equal(LogLevel.Warning, line.Level);
            Assert.Contains("a second copy of the game over it would not be turned away", line.Text);
            Assert.Null(BootOnAnotherThread(options));
        }

        Assert.False(File.Exists(target));
    }

    [Fact]
    public void A_runtime_folder_that_others_may_enter_is_not_used()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        File.SetUnixFileMode(_runtime, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupExecute);
        var options = new HeadlessOptions { DataFolder = UnwritableFolder() };

        using (new HeadlessHost(options))
        {
            Assert.Empty(Directory.GetFiles(_runtime));
            Assert.IsType<AlreadyRunningException>(BootOnAnotherThread(options));
        }
    }

    /// <summary>Gives a folder with a file in its way, which stops even a user who may write anywhere.</summary>
    private string UnwritableFolder()
    {
        var blocker = _folder.Prepare("blocker");
        File.WriteAllText(blocker, "");
        return Path.Combine(blocker, "data");
    }

    private static void Chown(string path, string user)
    {
        using var process = System.Diagnostics.Process.Start("chown", [user, path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>Boots and quits a run on a thread of its own, and gives what that threw.</summary>
    private static Exception? BootOnAnotherThread(HeadlessOptions options)
    {
        Exception? failure = null;
        var thread = new Thread(() => failure = Record.Exception(() => new HeadlessHost(options).Dispose()));
        thread.Start();
        thread.Join();
        return failure;
    }
}
