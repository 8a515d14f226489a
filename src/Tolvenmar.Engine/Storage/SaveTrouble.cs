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

/// <summary>A damaged file that the save keeps aside, under a name of its own within the save's folder.</summary>
/// <param name="IsKept">
/// Whether it is under that name yet; if not, it lies as it was until the folder takes a save.
/// </param>
public readonly record struct KeptFile(string Name, bool IsKept);

/// <summary>Trouble with the save that the player should hear of, in the folder that holds it.</summary>
/// <param name="KeptFiles">The damaged files kept aside, in the order of their names.</param>
/// <param name="RecordsRead">How many records were still read, for <see cref="SaveTroubleKind.Unreadable"/>.</param>
public sealed record SaveTrouble(
    SaveTroubleKind Kind, string Folder, IReadOnlyList<KeptFile> KeptFiles, int RecordsRead = 0);
