/*
 * Turns the art folder into pages, records and one sprite index, redoing just the groups whose
 * record is out of date. Bake takes a file lock, lets each Group judge whether it is current,
 * bakes the stale ones in parallel, then joins all records into the index and deletes whatever no
 * record lists. A faulty picture ends the run before the index is written or anything is cleaned
 * up.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace ArtBaker;

/// <summary>The groups that a bake had to redo, and the pictures that it could not.</summary>
internal sealed record BakeReport(IReadOnlyList<string> BakedGroups, IReadOnlyList<ArtException> Errors);

/// <summary>Brings a content folder's <c>baked</c> folder up to date with its <c>art</c> folder.</summary>
internal sealed class Baker(string contentFolder)
{
    private const string IndexFile = "sprites.json";
    private const string LockFile = ".lock";
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(5);

    private readonly string _artFolder = Path.Combine(contentFolder, "art");
    private readonly string _bakedFolder = Path.Combine(contentFolder, "baked");

    public BakeReport Bake()
    {
        Directory.CreateDirectory(_bakedFolder);
        using var turn = WaitForTurn();

        // Must come after the lock: a Group reads its record when it is constructed, and would
        // otherwise miss what another build has just baked.
        var groups = FindGroups();
        var stale = groups.Where(group => group.Record is null).ToList();
        var errors = new ConcurrentQueue<ArtException>();
        Parallel.ForEach(stale, group => group.Bake(errors));
        if (!errors.IsEmpty)
        {
            // Groups that did succeed have already stored their records, so the next bake need not
            // redo them.
            return new BakeReport([], [.. errors.OrderBy(error => error.File, StringComparer.Ordinal)]);
        }

        // No record is null here, because a group without errors sets its record in Bake.
        var records = groups.Select(group => group.Record!).ToList();
        WriteIndex(SpriteIndex.Join(records.Select(record => record.Index)));
        Typeface.Extract(_bakedFolder);
        // The lock file has to be on the list, since this run still holds it open. The index and
        // the typeface files belong to no group's record, so they are named here too.
        DeleteAllBut([IndexFile, LockFile, .. Typeface.Files, .. records.SelectMany(record => record.Files)]);
        return new BakeReport([.. stale.Select(group => group.Name)], []);
    }

    /// <summary>Keeps two builds of one working copy from baking at the same time.</summary>
    private FileStream WaitForTurn()
    {
        var path = Path.Combine(_bakedFolder, LockFile);
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                // FileShare.None makes a second opening fail for as long as this stream is open.
                // The loser tries again every 50 ms; once the deadline has passed the filter no
                // longer matches and the IOException reaches the caller.
                return File.Open(path, FileMode.Create, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }
        }
    }

    private List<Group> FindGroups()
    {
        // Without an art folder there are no groups, so the bake writes an index without sprites
        // and clears out old pages.
        var folders = Directory.Exists(_artFolder) ? Directory.GetDirectories(_artFolder) : [];
        return [.. folders.Order(StringComparer.Ordinal).Select(folder => new Group(folder, _bakedFolder))];
    }

    private void WriteIndex(SpriteIndex index)
    {
        var path = Path.Combine(_bakedFolder, IndexFile);
        var json = JsonSerializer.Serialize(index, BakerJson.Default.SpriteIndex);

        // Left alone when it is the same, so that the build does not copy it again.
        if (!File.Exists(path) || File.ReadAllText(path) != json)
        {
            File.WriteAllText(path, json);
        }
    }

    private void DeleteAllBut(IEnumerable<string> files)
    {
        // Paths are compared as text, so the slashes in recorded names must first become the
        // platform's own. GetFullPath accepts just a fully qualified base, so the content folder
        // must be given as an absolute path.
        var wanted = files.Select(file => Path.GetFullPath(file, _bakedFolder));
        foreach (var path in Directory.GetFiles(_bakedFolder, "*", SearchOption.AllDirectories).Except(wanted))
        {
            File.Delete(path);
        }
    }
}
