namespace Tolvenmar.Engine;

/// <summary>
/// Replaces a file so that, whenever the process or the power fails, it is either the old or the new one.
/// </summary>
public static class AtomicFile
{
    /// <param name="keepOldAs">Where to keep the file that is replaced, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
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
    }
}
