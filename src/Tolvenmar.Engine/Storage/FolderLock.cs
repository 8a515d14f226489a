using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tolvenmar.Engine;

/// <summary>Claims a data folder for one run; the system lets go of the claim even if the process is killed.</summary>
internal static class FolderLock
{
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Gives the claim, made in the folder or, where that cannot be written, in a folder of the user's own under a
    /// name made from the folder's path; null if neither can be had safely.
    /// </summary>
    /// <param name="runtimeFolder">The user's runtime folder as the system names it, if it does.</param>
    /// <param name="temporaryFolder">Where a folder of the user's own is made if there is no runtime folder.</param>
    public static IDisposable? Acquire(string folder, string? runtimeFolder, string temporaryFolder)
    {
        var fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return Claim(folder, () => Path.Combine(Directory.CreateDirectory(fullPath).FullName, "running.lock"))
            ?? ClaimElsewhere(folder, $"tolvenmar-{NameFor(fullPath)}.lock", runtimeFolder, temporaryFolder);
    }

    /// <summary>What to warn of when <see cref="Acquire"/> gave no claim.</summary>
    public static string WithoutClaim(string folder) =>
        $"{folder} cannot be written, and this user has no folder of their own in which to mark it as in use: a " +
        "second copy of the game over it would not be turned away.";

    private static SafeFileHandle? Claim(string folder, Func<string> lockPath)
    {
        try
        {
            // A data folder that cannot be made fails here.
            return Claim(folder, lockPath());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static SafeFileHandle? Claim(string folder, string lockPath)
    {
        try
        {
            return File.OpenHandle(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsHeld(exception))
        {
            throw new AlreadyRunningException(folder, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static SafeFileHandle? ClaimElsewhere(
        string folder, string name, string? runtimeFolder, string temporaryFolder)
    {
        // Each user of Windows has a temporary folder of their own, which others cannot enter.
        if (OperatingSystem.IsWindows())
        {
            return Claim(folder, Path.Combine(temporaryFolder, name));
        }

        return FileStatus.CurrentUser is { } user &&
            PrivateFolder(user, runtimeFolder, temporaryFolder) is { } privateFolder
            ? ClaimOwnFile(folder, Path.Combine(privateFolder, name), user)
            : null;
    }

    /// <summary>Claims a file only if it is this user's own and no link: one another put there is refused.</summary>
    [UnsupportedOSPlatform("windows")]
    private static SafeFileHandle? ClaimOwnFile(string folder, string path, uint user)
    {
        if (FileStatus.OfPath(path) is { } before && !IsOwnFile(before, user))
        {
            return null;
        }

        // A link put in the file's place since the look is not followed.
        var handle = LockFile.Open(path);
        var isClaimed = false;
        try
        {
            // What was opened must be what the path names now. It is locked only then, so that a file of another's,
            // held by them, cannot pass for a second copy of the game.
            if (handle is not null && FileStatus.Of(handle) is { } opened && IsOwnFile(opened, user) &&
                FileStatus.OfPath(path) is { } now && now.IsSameFileAs(opened))
            {
                LockFile.Lock(handle);
                isClaimed = true;
            }
        }
        catch (IOException exception) when (IsHeld(exception))
        {
            throw new AlreadyRunningException(folder, exception);
        }
        catch (IOException)
        {
            // A file system without locks: a claim there would hold nothing, so none is given, and the warning says so.
        }
        finally
        {
            if (!isClaimed)
            {
                handle?.Dispose();
            }
        }

        return isClaimed ? handle : null;
    }

    /// <summary>
    /// Gives the user's runtime folder where it is one indeed, or else a folder for the user alone in the temporary
    /// folder, closed to others if need be; null if another user holds that name, or a link.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static string? PrivateFolder(uint user, string? runtimeFolder, string temporaryFolder)
    {
        if (runtimeFolder is { Length: > 0 } && Path.IsPathRooted(runtimeFolder) && IsPrivate(runtimeFolder, user))
        {
            return runtimeFolder;
        }

        var own = Path.Combine(temporaryFolder, $"tolvenmar-{user}");
        try
        {
            _ = Directory.CreateDirectory(own, OwnerOnly);

            // The user's own folder is closed again, whether a mask that let others in made it or the user opened it up
            // since. Only its owner may put another in its place in a temporary folder, whose sticky bit protects it.
            if (FileStatus.OfPath(own) is { IsDirectory: true } status && status.Owner == user &&
                status.Permissions != (uint)OwnerOnly)
            {
                File.SetUnixFileMode(own, OwnerOnly);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        return IsPrivate(own, user) ? own : null;
    }

    /// <summary>Whether the path is a folder itself, not a link, that only the user may enter.</summary>
    private static bool IsPrivate(string folder, uint user) =>
        FileStatus.OfPath(Path.TrimEndingDirectorySeparator(folder)) is { IsDirectory: true } status &&
        status.Owner == user && status.Permissions == (uint)OwnerOnly;

    /// <summary>Whether the file could not be had because another process holds it.</summary>
    private static bool IsHeld(IOException exception) =>
        exception.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;

    private static bool IsOwnFile(FileStatus status, uint user) => status.IsRegularFile && status.Owner == user;

    private static string NameFor(string fullPath) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(fullPath)))[..16];
}
