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
            "you win from now on will be lost when the game closes."),
        SaveTroubleKind.Unreadable => (
            "Save unreadable",
            (trouble.RecordsRead == 0
                ? "Your saved progress could not be read, so the game starts afresh. "
                : "Part of your saved progress could not be read, and the rest is back. ") +
            $"The damaged files are kept in {trouble.Folder} as {string.Join(" and ", trouble.KeptFiles)}."),
        _ => null,
    };

    private static void Tell(SaveTrouble trouble)
    {
        if (TextFor(trouble) is var (title, content))
        {
            NoticeLayer.GetInstance().Show(title, content);
        }
    }
}
