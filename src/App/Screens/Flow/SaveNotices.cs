using Tolvenmar.Engine;

namespace App;

/// <summary>Tells the player, over any screen, when the progress cannot be saved or could not be read.</summary>
internal static class SaveNotices
{
    /// <summary>Listens for the run, and tells at once of trouble met before, such as an unreadable save.</summary>
    public static void Watch() => Preferences.TroubleFound += Tell;

    /// <summary>Gives the notice's title and text, or null for trouble that the host tells of itself.</summary>
    public static (string Title, string Content)? TextFor(SaveTrouble trouble) => trouble.Kind switch
    {
        SaveTroubleKind.CannotWrite => (
            "Progress not saved",
            $"Your progress cannot be saved: the folder {trouble.Folder} cannot be written. Play goes on, but what " +
            "you have won since the last save will be lost when the game closes, unless the folder can be written " +
            "by then."),
        SaveTroubleKind.Unreadable => (
            "Save unreadable",
            (trouble.RecordsRead == 0
                ? "Your saved progress could not be read, so the game starts afresh. "
                : "Part of your saved progress could not be read, and the rest is back. ") +
            WhereKept(trouble)),
        _ => null,
    };

    /// <summary>Names each kept file as it is now, or as it will be once the folder takes a save.</summary>
    private static string WhereKept(SaveTrouble trouble)
    {
        var kept = Names(trouble.KeptFiles.Where(file => file.IsKept));
        var waiting = Names(trouble.KeptFiles.Where(file => !file.IsKept));
        var (damaged, are) = trouble.KeptFiles.Count == 1 ? ("The damaged file", "is") : ("The damaged files", "are");
        return (kept, waiting) switch
        {
            (_, "") => $"{damaged} {are} kept in {trouble.Folder} as {kept}.",
            ("", _) => $"{damaged} will be kept in {trouble.Folder} as {waiting} once the folder can be written.",

            // The save keeps two files at most, itself and its spare, so that a mix is one of each.
            _ => $"One damaged file is kept in {trouble.Folder} as {kept}; the other will be kept there as {waiting} " +
                "once the folder can be written.",
        };

        static string Names(IEnumerable<KeptFile> files) => string.Join(" and ", files.Select(file => file.Name));
    }

    private static void Tell(SaveTrouble trouble)
    {
        if (TextFor(trouble) is var (title, content))
        {
            NoticeLayer.GetInstance().Show(title, content, shortenable: trouble.Folder);
        }
    }
}
