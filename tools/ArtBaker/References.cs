using System.Text.RegularExpressions;

namespace ArtBaker;

/// <summary>Finds the files that pictures draw from, whichever group those lie in.</summary>
internal static partial class References
{
    /// <summary>Gives the pictures and every existing file that they refer to, directly or through another.</summary>
    public static SortedSet<string> Follow(IEnumerable<string> pictures)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var pending = new Stack<string>(pictures.Select(picture => Path.GetFullPath(picture)));
        while (pending.TryPop(out var file))
        {
            if (!File.Exists(file) || !found.Add(file))
            {
                continue;
            }

            // Read as text and not as XML: a faulty picture is for the bake to report.
            foreach (Match link in Link().Matches(File.ReadAllText(file)))
            {
                var target = Uri.UnescapeDataString(link.Groups["file"].Value);
                pending.Push(Path.GetFullPath(target, Path.GetDirectoryName(file)!));
            }
        }

        return found;
    }

    /// <summary>A relative link to another file, up to the id within it.</summary>
    [GeneratedRegex("""(?:href|data-overlay)\s*=\s*["'](?<file>[^"'#:]+)["'#]""")]
    private static partial Regex Link();
}
