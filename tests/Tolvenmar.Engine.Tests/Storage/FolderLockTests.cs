using System.Reflection;
using System.Runtime.Versioning;
using Xunit.Sdk;

namespace Tolvenmar.Engine.Tests;

public sealed class FolderLockTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode GroupMayEnter = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupExecute;
    private const UnixFileMode AllMayEnter = GroupMayEnter | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    // The folders are the test's own and given to the lock, so that nothing of the process is changed under the tests
    // that run beside it, and no lock file is left in the shared temporary folder.
    private readonly TempFolder _folder = new();
    private readonly string _runtime;
    private readonly string _temporary;

    public FolderLockTests()
    {
        _runtime = Path.GetDirectoryName(_folder.Prepare("runtime/any"))!;
        _temporary = Path.GetDirectoryName(_folder.Prepare("temporary/any"))!;
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(_runtime, OwnerOnly);
        }
    }

    /// <summary>The folder that the lock makes for the user in the temporary folder when it needs one.</summary>
    [UnsupportedOSPlatform("windows")]
    private string OwnFolder => Path.Combine(_temporary, $"tolvenmar-{FileStatus.CurrentUser}");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_copy_over_the_same_folder_is_refused_until_the_first_quits(bool canBeWritten)
    {
        var folder = canBeWritten ? _folder.FullName : UnwritableFolder();

        using (var claim = Acquire(folder, _runtime))
        {
            Assert.True(claim.IsHeld);
            Assert.Throws<AlreadyRunningException>(() => Acquire(folder, _runtime));
        }

        using var again = Acquire(folder, _runtime);
        Assert.True(again.IsHeld);
    }

    [Theory]
    [InlineData("a runtime folder of the user's own")]
    [InlineData("a runtime folder that others may enter")]
    [InlineData("no runtime folder, and a folder of the user's own that others may enter")]
    [InlineData("a runtime folder that the system cannot look at")]
    public void The_claim_on_a_folder_that_cannot_be_written_is_made_in_a_folder_that_only_the_user_may_enter(
        string surroundings)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        string? runtime = _runtime;
        var claimedIn = OwnFolder;
        if (surroundings == "a runtime folder of the user's own")
        {
            claimedIn = _runtime;
        }
        else if (surroundings == "a runtime folder that others may enter")
        {
            File.SetUnixFileMode(_runtime, GroupMayEnter);
        }
        else if (surroundings == "a runtime folder that the system cannot look at")
        {
            // A link that leads to itself, which no look at the path can get past.
            runtime = Path.Combine(_folder.FullName, "loop", "runtime");
            File.CreateSymbolicLink(Path.Combine(_folder.FullName, "loop"), "loop");
        }
        else
        {
            // As a mask that lets others in makes it, or a user who opened it up.
            runtime = null;
            Directory.CreateDirectory(OwnFolder);
            File.SetUnixFileMode(OwnFolder, AllMayEnter);
        }

        var folder = UnwritableFolder();
        using (var claim = Acquire(folder, runtime))
        {
            Assert.True(claim.IsHeld);
            Assert.Single(Directory.GetFiles(claimedIn, "tolvenmar-*.lock"));
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(claimedIn));
            Assert.Throws<AlreadyRunningException>(() => Acquire(folder, runtime));
        }

        if (claimedIn != _runtime)
        {
            Assert.Empty(Directory.GetFiles(_runtime));
        }
    }

    [Theory]
    [InlineData("a link")]
    [AsRoot("another user's file")]
    [InlineData("a link in place of the user's folder")]
    [AsRoot("another user's folder")]
    public void A_claim_that_another_may_have_put_there_is_refused_and_the_game_runs_without_one(string squat)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // What the squat leads to, which the lock must neither write in nor close up.
        var target = Path.GetDirectoryName(_folder.Prepare("target/any"))!;
        File.SetUnixFileMode(target, AllMayEnter);

        var folder = UnwritableFolder();
        string? runtime = _runtime;
        if (squat is "a link" or "another user's file")
        {
            Acquire(folder, _runtime).Dispose();
            var lockFile = Assert.Single(Directory.GetFiles(_runtime, "tolvenmar-*.lock"));
            if (squat == "a link")
            {
                File.Delete(lockFile);
                File.CreateSymbolicLink(lockFile, Path.Combine(target, "lock"));
            }
            else
            {
                File.SetUnixFileMode(lockFile, UnixFileMode.UserWrite | UnixFileMode.OtherWrite);
                Chown(lockFile, "nobody");
            }
        }
        else
        {
            runtime = null;
            if (squat == "a link in place of the user's folder")
            {
                Directory.CreateSymbolicLink(OwnFolder, target);
            }
            else
            {
                Directory.Move(target, OwnFolder);
                Chown(OwnFolder, "nobody");
                target = OwnFolder;
            }
        }

        using var claim = Acquire(folder, runtime);
        Assert.False(claim.IsHeld);
        Assert.Equal(FolderLock.WithoutClaim(folder), claim.Warning);
        Assert.Empty(Directory.GetFileSystemEntries(target));
        Assert.Equal(AllMayEnter, File.GetUnixFileMode(target));
    }

    [Fact]
    public void Without_a_claim_the_warning_names_what_the_system_refused()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var blocker = _folder.Prepare("blocker");
        File.WriteAllText(blocker, "");
        var folder = Path.Combine(blocker, "data");

        using var claim = FolderLock.Acquire(folder, runtimeFolder: null, temporaryFolder: blocker);

        Assert.False(claim.IsHeld);
        var reason = $"{Path.Combine(blocker, $"tolvenmar-{FileStatus.CurrentUser}")} cannot be made: Not a directory";
        Assert.Equal(FolderLock.WithoutClaim(folder, reason), claim.Warning);
    }

    [Theory]
    [InlineData("a file not made yet")]
    [InlineData("a file of the user's own")]
    public void A_lock_file_is_not_opened_through_a_link_in_its_place(string leadsTo)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var target = _folder.Prepare("elsewhere/lock");
        if (leadsTo == "a file of the user's own")
        {
            File.WriteAllText(target, "");
        }

        var path = Path.Combine(_runtime, "tolvenmar-0123456789abcdef.lock");
        File.CreateSymbolicLink(path, target);

        Assert.Null(LockFile.Open(path));
        Assert.Equal(leadsTo == "a file of the user's own", File.Exists(target));
    }

    private FolderClaim Acquire(string folder, string? runtime) => FolderLock.Acquire(folder, runtime, _temporary);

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

    /// <summary>A row that only a user who may do anything can set up, since it gives a file to another user.</summary>
    /// <remarks>The framework skips a test only before it runs, so the choice is made here, not in the test.</remarks>
    [AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
    private sealed class AsRootAttribute : DataAttribute
    {
        private readonly object[] _row;

        public AsRootAttribute(params object[] row)
        {
            _row = row;
            if (OperatingSystem.IsWindows() || FileStatus.CurrentUser != 0)
            {
                Skip = "Only a user who may do anything can give a file to another.";
            }
        }

        public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [_row];
    }
}
