using Tolvenmar.Engine;

namespace App;

/// <summary>The maps of each play mode, in the order in which they are played.</summary>
public static class LevelList
{
    private const string ListPath = "config/level-maps.json";

    /// <summary>Gives the content paths of a mode's maps; the index is the level's number.</summary>
    /// <exception cref="ContentException">The list cannot be read, or has no map for the mode.</exception>
    public static IReadOnlyList<string> GetPaths(ILevelService.HardMode mode) =>
        ContentFiles.Cached(ListPath, Read).GetValueOrDefault(mode) is [_, ..] paths && !paths.Contains(null)
            ? paths
            : throw new ContentException(ListPath, $"it does not list the maps of the mode {mode}");

    /// <summary>Gives every mode's levels; a map is read only when its level is played.</summary>
    public static IReadOnlyList<LevelView.ModeAndLevelConfig> Load() =>
    [
        .. Enum.GetValues<ILevelService.HardMode>().Select(mode => new LevelView.ModeAndLevelConfig(
            mode, [.. GetPaths(mode).Select(path => new Lazy<ILevelConfig>(() => LoadMap(path)))])),
    ];

    /// <summary>Makes sure that every mode has its list, and that each map of it is there.</summary>
    /// <exception cref="ContentException">The list cannot be read, lacks a mode, or names a missing map.</exception>
    public static void Verify()
    {
        var missing = Enum.GetValues<ILevelService.HardMode>().SelectMany(GetPaths).FirstOrDefault(IsMissing);
        if (missing is not null)
        {
            throw MissingMap(missing);
        }
    }

    private static bool IsMissing(string path) => !ContentFiles.Exists(path);

    private static ILevelConfig LoadMap(string path) => IsMissing(path) ? throw MissingMap(path) : LevelFile.Load(path);

    private static ContentException MissingMap(string path) => new(ListPath, $"its map {path} is missing");

    private static Dictionary<ILevelService.HardMode, string[]> Read(string path) =>
        ContentFiles.ReadJson<Dictionary<ILevelService.HardMode, string[]>>(path);
}
