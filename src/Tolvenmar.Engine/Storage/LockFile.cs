using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Tolvenmar.Engine;

/// <summary>Opens a lock file on a Unix system without following a link in its place, and locks it.</summary>
[UnsupportedOSPlatform("windows")]
internal static class LockFile
{
    private const int WriteOnly = 1;
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    /// <summary>Opens the file for writing, made if need be; null if a link is in its place, or on failure.</summary>
    public static SafeFileHandle? Open(string path)
    {
        if (Flags is not { } flags)
        {
            return null;
        }

        try
        {
            // Made apart from the open, since a new file's mode goes to open as a variadic argument, which a call from
            // here passes wrongly on the Arm Macs. Made with O_EXCL, it is not made through a link either.
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There already, or not to be made; the open tells which.
        }

        var descriptor = OpenFile(path, WriteOnly | flags);
        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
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
                throw new IOException("The lock file cannot be locked.", Marshal.GetLastPInvokeError());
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

    /// <summary>
    /// O_NOFOLLOW, which refuses a link, and O_CLOEXEC, which keeps the file from programs the game starts, on each
    /// system.
    /// </summary>
    private static int? Flags =>
        (OperatingSystem.IsLinux(), OperatingSystem.IsMacOS(), RuntimeInformation.ProcessArchitecture) switch
        {
            (true, _, Architecture.X64) => 0x20000 | 0x80000,
            (true, _, Architecture.Arm64) => 0x8000 | 0x80000,
            (_, true, _) => 0x100 | 0x1000000,
            _ => null,
        };

    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int LockFileOf(int descriptor, int operation);
}
