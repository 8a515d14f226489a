/*
 * Walks from manager to mode to level anew on each call, so callers need not hold the views in
 * between.
 */
namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="ILevelManager"/>.</summary>
public static class LevelManagerExtensions
{
    public static ILevel GetLevel(this ILevelManager manager, string mode, int level) =>
        manager.GetMode(mode).GetLevel(level);

    public static void CompleteLevel(this ILevelManager manager, string mode, int level, int stars, int scores) =>
        manager.GetLevel(mode, level).Complete(stars, scores);
}
