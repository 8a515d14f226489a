using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvenmar.Engine;

/// <summary>Who owns a file on a Unix system, what kind it is, and which one it is.</summary>
internal readonly record struct FileStatus(ulong Device, ulong Inode, uint Mode, uint Owner)
{
    private const uint KindMask = 0xF000;
    private const uint DirectoryKind = 0x4000;
    private const uint RegularKind = 0x8000;
    private const uint PermissionMask = 0x1FF;

    // Room for the largest of the layouts below.
    private const int BufferSize = 256;

    public bool IsDirectory => (Mode & KindMask) == DirectoryKind;

    public bool IsRegularFile => (Mode & KindMask) == RegularKind;

    /// <summary>The read, write and run bits of owner, group and others.</summary>
    public uint Permissions => Mode & PermissionMask;

    /// <summary>The user whom the process acts for, or null where that cannot be told.</summary>
    public static uint? CurrentUser => Layout is null ? null : EffectiveUser();

    /// <summary>Whether the two name the same file.</summary>
    public bool IsSameFileAs(FileStatus other) => (Device, Inode) == (other.Device, other.Inode);

    /// <summary>Reads the status of the path itself, not of what a link there leads to.</summary>
    public static FileStatus? OfPath(string path)
    {
        var buffer = new byte[BufferSize];
        return Layout is { } layout && Call(() => layout.IsMac ? MacLStat(path, buffer) : LStat(path, buffer))
            ? layout.Read(buffer)
            : null;
    }

    /// <summary>Reads the status of an open file.</summary>
    public static FileStatus? Of(SafeFileHandle handle)
    {
        var buffer = new byte[BufferSize];
        var isAdded = false;
        try
        {
            handle.DangerousAddRef(ref isAdded);
            var descriptor = (int)handle.DangerousGetHandle();
            return Layout is { } layout &&
                Call(() => layout.IsMac ? MacFStat(descriptor, buffer) : FStat(descriptor, buffer))
                    ? layout.Read(buffer)
                    : null;
        }
        finally
        {
            if (isAdded)
            {
                handle.DangerousRelease();
            }
        }
    }

    private static bool Call(Func<int> call)
    {
        try
        {
            return call() == 0;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library too old to export the call by its plain name.
            return false;
        }
    }

    /// <summary>Where the fields lie in the C library's record, on the systems the game ships for.</summary>
    private static StatLayout? Layout =>
        (OperatingSystem.IsLinux(), OperatingSystem.IsMacOS(), RuntimeInformation.ProcessArchitecture) switch
        {
            (true, _, Architecture.X64) => new StatLayout(IsMac: false, Inode: 8, Mode: 24, ModeSize: 4, Owner: 28),
            (true, _, Architecture.Arm64) => new StatLayout(IsMac: false, Inode: 8, Mode: 16, ModeSize: 4, Owner: 24),
            (_, true, Architecture.X64 or Architecture.Arm64) =>
                new StatLayout(IsMac: true, Inode: 8, Mode: 4, ModeSize: 2, Owner: 16),
            _ => null,
        };

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint EffectiveUser();

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int FStat(int descriptor, byte[] buffer);

    // The Intel Macs keep the plain names for an older record with short inode numbers.
    [DllImport(
        "libc", EntryPoint = "lstat$INODE64", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int MacIntelLStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int MacIntelFStat(int descriptor, byte[] buffer);

    private static int MacLStat(string path, byte[] buffer) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacIntelLStat(path, buffer) : LStat(path, buffer);

    private static int MacFStat(int descriptor, byte[] buffer) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? MacIntelFStat(descriptor, buffer)
            : FStat(descriptor, buffer);

    private readonly record struct StatLayout(bool IsMac, int Inode, int Mode, int ModeSize, int Owner)
    {
        public FileStatus Read(ReadOnlySpan<byte> buffer) => new(
            IsMac ? BinaryPrimitives.ReadUInt32LittleEndian(buffer) : BinaryPrimitives.ReadUInt64LittleEndian(buffer),
            BinaryPrimitives.ReadUInt64LittleEndian(buffer[Inode..]),
            ModeSize == 2
                ? BinaryPrimitives.ReadUInt16LittleEndian(buffer[Mode..])
                : BinaryPrimitives.ReadUInt32LittleEndian(buffer[Mode..]),
            BinaryPrimitives.ReadUInt32LittleEndian(buffer[Owner..]));
    }
}
