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
    /// name made from the folder's path; or, if neither can be had safely, the warning that says why.
    /// </summary>
    /// <param name="runtimeFolder">The user's runtime folder as the system names it, if it does.</param>
    /// <param name="temporaryFolder">Where a folder of the user's own is made if there is no runtime folder.</param>
    public static FolderClaim Acquire(string folder, string? runtimeFolder, string temporaryFolder)
    {
        var fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var inFolder = Claim(folder, () => Path.Combine(Directory.CreateDirectory(fullPath).FullName, "running.lock"));
        return inFolder is not null
            ? FolderClaim.Held(inFolder)
            : ClaimElsewhere(folder, $"tolvenmar-{NameFor(fullPath)}.lock", runtimeFolder, temporaryFolder);
    }

    /// <summary>
    /// What to warn of when no claim could be had: that the user has no folder of their own, or the reason that the
    /// system gave for the one that was tried.
    /// </summary>
    public static string WithoutClaim(string folder, string? reason = null) =>
        reason is null
            ? $"{folder} cannot be written, and this user has no folder of their own in which to mark it as in use: " +
                "a second copy of the game over it would not be turned away."
            : $"{folder} cannot be written, and it could not be marked as in use in a folder of this user's own, " +
                $"since {reason}. A second copy of the game over it would not be turned away.";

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

    private static FolderClaim ClaimElsewhere(
        string folder, string name, string? runtimeFolder, string temporaryFolder)
    {
        // Each user of Windows has a temporary folder of their own, which others cannot enter.
        if (OperatingSystem.IsWindows())
        {
            return Claim(folder, Path.Combine(temporaryFolder, name)) is { } handle
                ? FolderClaim.Held(handle)
                : FolderClaim.Without(WithoutClaim(folder));
        }

        try
        {
            var user = FileStatus.CurrentUser;
            return PrivateFolder(user, runtimeFolder, temporaryFolder) is { } privateFolder &&
                ClaimOwnFile(folder, Path.Combine(privateFolder, name), user) is { } handle
                    ? FolderClaim.Held(handle)
                    : FolderClaim.Without(WithoutClaim(folder));
        }
        catch (FileCheckException exception)
        {
            return FolderClaim.Without(WithoutClaim(folder, exception.Message));
        }
    }

    /// <summary>Claims a file only if it is this user's own and no link: one another put there is refused.</summary>
    /// <exception cref="FileCheckException">The file cannot be looked at, opened or locked.</exception>
    [UnsupportedOSPlatform("windows")]
    private static SafeFileHandle? ClaimOwnFile(string folder, string path, uint user)
    {
        if (FileStatus.OfPath(path) is { } before && !IsOwnFile(before, user))
        {
            return null;
        }

        // A link put in the file's place since the look is not followed.
        if (LockFile.Open(path) is not { } handle)
        {
            return null;
        }

        var isClaimed = false;
        try
        {
            // What was opened must be what the path names now. It is locked only then, so that a file of another's,
            // held by them, cannot pass for a second copy of the game.
            var opened = FileStatus.Of(handle, path);
            if (IsOwnFile(opened, user) && FileStatus.OfPath(path) is { } now && now.IsSameFileAs(opened))
            {
                LockFile.Lock(handle);
                isClaimed = true;
            }
        }
        catch (IOException exception) when (IsHeld(exception))
        {
            throw new AlreadyRunningException(folder, exception);
        }
        catch (IOException exception)
        {
            // A file system without locks: a claim there would hold nothing, so none is given, and the warning says so.
            throw new FileCheckException($"{path} cannot be locked: {exception.Message}", exception);
        }
        finally
        {
            if (!isClaimed)
            {
                handle.Dispose();
            }
        }

        return isClaimed ? handle : null;
    }

    /// <summary>
    /// Gives the user's runtime folder where it is one indeed, or else a folder for the user alone in the temporary
    /// folder, closed to others if need be; null if another user holds that name, or a link.
    /// </summary>
    /// <exception cref="FileCheckException">The folder in the temporary folder cannot be made or closed.</exception>
    [UnsupportedOSPlatform("windows")]
    private static string? PrivateFolder(uint user, string? runtimeFolder, string temporaryFolder)
    {
        if (runtimeFolder is { Length: > 0 } && Path.IsPathRooted(runtimeFolder) &&
            IsPrivateRuntime(runtimeFolder, user))
        {
            return runtimeFolder;
        }

        var own = Path.Combine(temporaryFolder, $"tolvenmar-{user}");
        LockFile.MakeFolder(own);

        // The user's own folder is closed again, whether a mask that let others in made it or the user opened it up
        // since. That is done through the folder as opened, never by its path: in a temporary folder without the
        // sticky bit another user could put a link in its place in between, and have the mode of what it leads to
        // changed.
        using (var opened = LockFile.OpenFolder(own))
        {
            if (opened is null || FileStatus.Of(opened, own) is not { IsDirectory: true } status ||
                status.Owner != user)
            {
                return null;
            }

            if (status.Permissions != (uint)OwnerOnly)
            {
                LockFile.CloseToOthers(opened, own);
            }
        }

        return IsPrivate(own, user) ? own : null;
    }

    /// <summary>Whether the runtime folder is the user's alone; one that cannot be looked at is passed over.</summary>
    [UnsupportedOSPlatform("windows")]
    private static bool IsPrivateRuntime(string folder, uint user)
    {
        try
        {
            return IsPrivate(folder, user);
        }
        catch (FileCheckException)
        {
            // The folder in the temporary folder is tried next, and its trouble, if any, is the one told.
            return false;
        }
    }

    /// <summary>Whether the path is a folder itself, not a link, that only the user may enter.</summary>
    [UnsupportedOSPlatform("windows")]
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
