namespace Tolvenmar.Engine;

/// <summary>What went wrong with the save file.</summary>
public enum SaveTroubleKind
{
    /// <summary>A write failed for the first time in this run; it is tried again.</summary>
    CannotWrite,

    /// <summary>The changes left at quit could not be written either, and are lost.</summary>
    LastChangesLost,

    /// <summary>The file and its spare could not both be read, so some or all progress was lost at start.</summary>
    Unreadable,
}

/// <summary>Trouble with the save that the player should hear of, in the folder that holds it.</summary>
/// <param name="KeptFiles">The names, within <paramref name="Folder"/>, under which damaged files are kept.</param>
/// <param name="RecordsRead">How many records were still read, for <see cref="SaveTroubleKind.Unreadable"/>.</param>
/// <param name="AreKept">
/// Whether the damaged files are under those names yet; if not, they lie as they were until the folder takes a save.
/// </param>
public sealed record SaveTrouble(
    SaveTroubleKind Kind, string Folder, IReadOnlyList<string> KeptFiles, int RecordsRead = 0, bool AreKept = true);
