using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;
using Mono.Unix.Native;

namespace Tolvenmar.Engine;

/// <summary>Who owns a file on a Unix system, what kind it is, and which one it is.</summary>
/// <remarks>
/// The record is read through a library that converts it in native code: its layout differs between systems and
/// processors, and older C libraries export the calls under other names.
/// </remarks>
internal readonly record struct FileStatus(ulong Device, ulong Inode, uint Mode, uint Owner)
{
    public bool IsDirectory => (Mode & (uint)FilePermissions.S_IFMT) == (uint)FilePermissions.S_IFDIR;

    public bool IsRegularFile => (Mode & (uint)FilePermissions.S_IFMT) == (uint)FilePermissions.S_IFREG;

    /// <summary>The read, write and run bits of owner, group and others.</summary>
    public uint Permissions => Mode & (uint)FilePermissions.ACCESSPERMS;

    /// <summary>The user whom the process acts for.</summary>
    [UnsupportedOSPlatform("windows")]
    public static uint CurrentUser => Syscall.geteuid();

    /// <summary>Whether the two name the same file.</summary>
    public bool IsSameFileAs(FileStatus other) => (Device, Inode) == (other.Device, other.Inode);

    /// <summary>Reads the status of the path itself, not of where a link there leads; null if none is there.</summary>
    /// <exception cref="FileCheckException">The system cannot tell.</exception>
    [UnsupportedOSPlatform("windows")]
    public static FileStatus? OfPath(string path)
    {
        Stat status = default;
        if (UnixCall.Make("lstat", () => Syscall.lstat(path, out status), out var error) == 0)
        {
            return From(status);
        }

        return error is Errno.ENOENT or Errno.ENOTDIR
            ? null
            : throw new FileCheckException($"{path} cannot be looked at: {UnixCall.Describe(error)}");
    }

    /// <summary>Reads the status of an open file.</summary>
    /// <exception cref="FileCheckException">The system cannot tell.</exception>
    [UnsupportedOSPlatform("windows")]
    public static FileStatus Of(SafeFileHandle handle, string path)
    {
        Stat status = default;
        return UnixCall.Make("fstat", handle, descriptor => Syscall.fstat(descriptor, out status), out var error) == 0
            ? From(status)
            : throw new FileCheckException($"{path}, once open, cannot be looked at: {UnixCall.Describe(error)}");
    }

    private static FileStatus From(Stat status) =>
        new(status.st_dev, status.st_ino, (uint)status.st_mode, status.st_uid);
}
