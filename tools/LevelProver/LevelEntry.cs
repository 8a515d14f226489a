/*
 * Flattens the level lists of the modes into one, pairing each map with its mode.
 */
using App;
using Tolvenmar.Engine;

namespace LevelProver;

/// <summary>One map of the game's level list.</summary>
public sealed record LevelEntry(ILevelService.HardMode Mode, string MapPath)
{
    public string Name => Path.GetFileNameWithoutExtension(MapPath);

    public static IReadOnlyList<LevelEntry> ReadAll()
    {
        // The list is filled before the return, while this host is still alive.
        using var host = new HeadlessHost();
        return
        [
            .. Enum.GetValues<ILevelService.HardMode>()
                .SelectMany(mode => LevelList.GetPaths(mode).Select(path => new LevelEntry(mode, path))),
        ];
    }
}
