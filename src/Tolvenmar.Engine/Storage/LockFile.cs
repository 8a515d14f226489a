using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;
using Mono.Unix.Native;

namespace Tolvenmar.Engine;

/// <summary>
/// Opens a lock file, and the folder of the user's own that it may go in, on a Unix system without following a link in
/// their place, and locks the file.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal static class LockFile
{
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    // O_CLOEXEC keeps them from programs that the game starts.
    private const OpenFlags FileFlags =
        OpenFlags.O_WRONLY | OpenFlags.O_CREAT | OpenFlags.O_NOFOLLOW | OpenFlags.O_CLOEXEC;
    private const OpenFlags FolderFlags =
        OpenFlags.O_RDONLY | OpenFlags.O_DIRECTORY | OpenFlags.O_NOFOLLOW | OpenFlags.O_CLOEXEC;

    private const FilePermissions FileMode = FilePermissions.S_IRUSR | FilePermissions.S_IWUSR;
    private const FilePermissions FolderMode = FilePermissions.S_IRWXU;

    /// <summary>Opens the file for writing, made if need be; null if a link is in its place.</summary>
    /// <exception cref="FileCheckException">The system refuses it for another reason.</exception>
    public static SafeFileHandle? Open(string path)
    {
        // The library passes the new file's mode on in native code: a call from here would pass it wrongly on the Arm
        // Macs, where open takes it as a variadic argument.
        var descriptor = UnixCall.Make("open", () => Syscall.open(path, FileFlags, FileMode), out var error);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true)
            : error == Errno.ELOOP ? null
            : throw new FileCheckException($"{path} cannot be opened: {UnixCall.Describe(error)}");
    }

    /// <summary>Makes a folder that only the user may enter, unless there is something at its path already.</summary>
    /// <exception cref="FileCheckException">The system refuses it.</exception>
    public static void MakeFolder(string path)
    {
        if (UnixCall.Make("mkdir", () => Syscall.mkdir(path, FolderMode), out var error) < 0 && error != Errno.EEXIST)
        {
            throw new FileCheckException($"{path} cannot be made: {UnixCall.Describe(error)}");
        }
    }

    /// <summary>Opens a folder to look at and change; null if a link is in its place or the user may not.</summary>
    /// <exception cref="FileCheckException">The system refuses it for another reason.</exception>
    public static SafeFileHandle? OpenFolder(string path)
    {
        var descriptor = UnixCall.Make("open", () => Syscall.open(path, FolderFlags), out var error);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true)
            : error is Errno.ELOOP or Errno.ENOTDIR or Errno.EACCES ? null
            : throw new FileCheckException($"{path} cannot be opened: {UnixCall.Describe(error)}");
    }

    /// <summary>Lets only its owner into the open folder.</summary>
    /// <exception cref="FileCheckException">The system refuses it.</exception>
    public static void CloseToOthers(SafeFileHandle folder, string path)
    {
        if (UnixCall.Make("fchmod", folder, descriptor => Syscall.fchmod(descriptor, FolderMode), out var error) < 0)
        {
            throw new FileCheckException($"{path} cannot be closed to others: {UnixCall.Describe(error)}");
        }
    }

    /// <summary>Locks the open file for this process alone, if no other holds it.</summary>
    /// <exception cref="IOException">The file is held already, or cannot be locked; the HResult says which.</exception>
    public static void Lock(SafeFileHandle handle)
    {
        var isAdded = false;
        try
        {
            handle.DangerousAddRef(ref isAdded);
            if (LockFileOf((int)handle.DangerousGetHandle(), Exclusive | WithoutWaiting) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                throw new IOException(Marshal.GetPInvokeErrorMessage(error), error);
            }
        }
        finally
        {
            if (isAdded)
            {
                handle.DangerousRelease();
            }
        }
    }

    // Every C library exports flock by this name, and it takes no record.
    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int LockFileOf(int descriptor, int operation);
}
