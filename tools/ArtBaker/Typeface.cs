using System.Reflection;

namespace ArtBaker;

/// <summary>Takes the weights of Inter that the game uses out of the package that carries them.</summary>
internal static class Typeface
{
    /// <summary>The font files, relative to the baked folder.</summary>
    public static IReadOnlyList<string> Files { get; } =
        ["fonts/Inter-Regular.ttf", "fonts/Inter-SemiBold.ttf", "fonts/Inter-Bold.ttf"];

    public static void Extract(string bakedFolder)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Inter.package"));
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var entries = ReadIndex(archive);

        Directory.CreateDirectory(Path.Combine(bakedFolder, "fonts"));
        foreach (var file in Files)
        {
            var (position, size) = entries[Path.GetFileName(file)];
            var target = new FileInfo(Path.Combine(bakedFolder, file));
            if (!target.Exists || target.Length != size)
            {
                archive.BaseStream.Position = position;
                File.WriteAllBytes(target.FullName, archive.ReadBytes(size));
            }
        }
    }

    /// <summary>
    /// The archive starts with its index's length, a version and a count; then each file has a path, an offset from
    /// the end of the index and a size.
    /// </summary>
    private static Dictionary<string, (int Position, int Size)> ReadIndex(BinaryReader archive)
    {
        var indexEnd = sizeof(int) + archive.ReadInt32();
        archive.BaseStream.Position += sizeof(int);

        var entries = new Dictionary<string, (int Position, int Size)>();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            entries[Path.GetFileName(archive.ReadString())] = (indexEnd + archive.ReadInt32(), archive.ReadInt32());
        }

        return entries;
    }
}
