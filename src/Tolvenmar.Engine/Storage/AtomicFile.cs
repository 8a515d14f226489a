using System.Runtime.InteropServices;

namespace Tolvenmar.Engine;

/// <summary>
/// Replaces a file so that, whenever the process or the power fails, it is either the old or the new one.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";
    private const int ReadOnly = 0;

    /// <param name="keepOldAs">Where to keep the file that is replaced, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        var temporary = path + TemporarySuffix;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
        {
            File.Replace(temporary, path, keepOldAs);
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }

        FlushFolder(folder);
    }

    /// <summary>Removes the temporary file that a write of <paramref name="path"/> cut short left behind.</summary>
    public static void RemoveLeftover(string path)
    {
        try
        {
            File.Delete(path + TemporarySuffix);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written keeps it, and the next write there starts the file afresh anyway.
        }
    }

    /// <summary>Puts the renames on disk too, without which a power cut could leave neither file.</summary>
    private static void FlushFolder(string folder)
    {
        // Windows journals a rename with the file system's own records, and offers no handle of a folder to flush.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A folder that cannot be opened is left to the system's own timing; the rename itself has been made.
        var handle = Open(folder, ReadOnly);
        if (handle >= 0)
        {
            _ = FlushToDisk(handle);
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FlushToDisk(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
