namespace App;

/// <summary>Shortens a path in its middle, keeping where it starts and the folders it ends in.</summary>
internal static class ShortenedPath
{
    public const string Ellipsis = "…";

    // Fewer letters than this on each side of a cut would no longer tell one name from another.
    private const int LettersKeptOnEachSide = 3;

    /// <summary>
    /// Gives ever shorter forms of <paramref name="path"/>, the whole of it first. Whole names go from the middle
    /// outwards, the last ones kept longest; once only the first and the last name are left, letters go from the middle
    /// of the longer of the two.
    /// </summary>
    public static IEnumerable<string> Forms(string path)
    {
        yield return path;

        // A full path on Windows has only backslashes, and one elsewhere only slashes.
        var separator = path.Contains('/') ? '/' : '\\';
        var parts = path.TrimEnd(separator).Split(separator);

        // The root, such as nothing before a leading slash or a drive, stays with the first name.
        var first = Array.FindIndex(parts, part => part.Length > 0 && !part.EndsWith(':'));
        if (first < 0 || first == parts.Length - 1)
        {
            yield break;
        }

        var head = parts[..first];
        var middle = parts[(first + 1)..^1];
        var (start, end) = (parts[first], parts[^1]);
        for (var kept = middle.Length - 1; kept >= 0; kept--)
        {
            var before = kept / 2;
            yield return Join([.. middle[..before], Ellipsis, .. middle[^(kept - before)..]]);
        }

        string[] gap = middle.Length > 0 ? [Ellipsis] : [];
        while (Math.Max(Letters(start), Letters(end)) > 2 * LettersKeptOnEachSide)
        {
            if (Letters(start) >= Letters(end))
            {
                start = Cut(start);
            }
            else
            {
                end = Cut(end);
            }

            yield return Join(gap);
        }

        string Join(string[] between) => string.Join(separator, [.. head, start, .. between, end]);
    }

    /// <summary>The letters of a name that are its own, leaving out any cut made before.</summary>
    private static int Letters(string name) => name.Replace(Ellipsis, "", StringComparison.Ordinal).Length;

    /// <summary>
    /// Takes letters from the middle of a name, from the end first as the start tells more: two at the first cut, for
    /// the mark that takes their place, and one at each cut after.
    /// </summary>
    private static string Cut(string name)
    {
        var letters = Letters(name) - (name.Contains(Ellipsis, StringComparison.Ordinal) ? 1 : 2);
        var whole = name.Split(Ellipsis) is [var left, var right] ? left + right : name;
        var fromStart = (letters + 1) / 2;
        return whole[..fromStart] + Ellipsis + whole[^(letters - fromStart)..];
    }
}
