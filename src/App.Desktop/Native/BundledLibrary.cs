using System.Runtime.InteropServices;

namespace App.Desktop;

/// <summary>Loads a native library that comes with the game, or else the system's own, which an older system needs.</summary>
internal static class BundledLibrary
{
    /// <summary>Loads the game's copy of <paramref name="file"/>, else the system's <paramref name="systemName"/>.</summary>
    /// <param name="reasons">Why each of them did not load, if neither did.</param>
    /// <returns>The library's handle, or 0.</returns>
    public static nint TryLoad(string file, string systemName, out string reasons) =>
        TryLoad(Copies(file).Where(File.Exists).Append(systemName), out reasons);

    /// <summary>Loads the first of <paramref name="paths"/> that loads.</summary>
    internal static nint TryLoad(IEnumerable<string> paths, out string reasons)
    {
        var failures = new List<string>();
        foreach (var path in paths)
        {
            try
            {
                reasons = "";
                return NativeLibrary.Load(path);
            }
            catch (DllNotFoundException exception)
            {
                failures.Add(Reason(exception));
            }
            catch (BadImageFormatException exception)
            {
                failures.Add(exception.Message);
            }
        }

        reasons = string.Join("; ", failures);
        return 0;
    }

    // The runtime puts the loader's own words after a line of advice: a copy built for a newer C library says so there.
    private static string Reason(DllNotFoundException exception)
    {
        var lines = exception.Message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length > 1 ? string.Join("; ", lines[1..]) : exception.Message;
    }

    // The folders in which the runtime looks for the natives that came with the game: its own folder once published, and
    // the folder for this system under runtimes/ in a build. MonoGame looks there first too.
    private static IEnumerable<string> Copies(string file) =>
        (AppContext.GetData("NATIVE_DLL_SEARCH_DIRECTORIES") as string ?? AppContext.BaseDirectory)
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, file));
}
