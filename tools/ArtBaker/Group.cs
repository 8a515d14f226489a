/*
 * Decides whether one folder of pictures needs baking, and bakes it. The constructor lists the
 * sources, hashes them together with the baker itself, and accepts the stored record just when its
 * fingerprint matches and its files exist. Bake then draws the sources in parallel, packs them
 * into pages, saves these, and writes a new record last. Baker reads Record to find stale groups,
 * to build the index, and to learn which files to keep.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace ArtBaker;

/// <summary>A folder directly under <c>art</c>: its pictures share pages, and are baked again together.</summary>
internal sealed class Group
{
    private readonly string _folder;
    private readonly string _bakedFolder;
    private readonly List<string> _sources;
    private readonly string _fingerprint;

    public Group(string folder, string bakedFolder)
    {
        _folder = folder;
        _bakedFolder = bakedFolder;
        // A fixed order keeps the fingerprint and the layout of the pages the same from run to
        // run, whatever order the file system gives.
        _sources = [.. Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
        // Must be taken before the record is read, as ReadRecord compares against it.
        _fingerprint = TakeFingerprint();
        Record = ReadRecord();
    }

    public string Name => Path.GetFileName(_folder);

    /// <summary>What is baked of the group, or null while that is out of date.</summary>
    public GroupRecord? Record { get; private set; }

    private string RecordFile => $"groups/{Name}.json";

    /// <summary>Writes the group's pages, unless a picture is faulty: those go to <paramref name="errors"/>.</summary>
    public void Bake(ConcurrentQueue<ArtException> errors)
    {
        // Pictures with "editor" as any part of their name, such as "tiles/editor/marks", are not
        // baked as sprites. They stay in _sources, so a change to one still makes the group stale.
        var sources = _sources.Where(source => !SpriteName(source).Split('/').Contains("editor")).ToList();
        var drawings = sources.AsParallel().AsOrdered()
            .Select(source => Draw(source, errors))
            .OfType<Drawing>()
            .ToList();
        // A missing drawing means that Draw has queued an error. Every source is tried first, so
        // that one run reports all faulty pictures; the group's files and record are left
        // untouched.
        if (drawings.Count < sources.Count)
        {
            return;
        }

        // Forgotten first: a bake that is cut short must not pass for the earlier one.
        File.Delete(Prepare(RecordFile));
        // Pages are saved in parallel, but AsOrdered keeps their order, so the number passed to
        // Write and the place in the index agree.
        var index = SpriteIndex.Join(Packer.Pack(drawings).AsParallel().AsOrdered().Select(Write));
        // The record lists its own file as well, or Baker's clean-up would delete it.
        List<string> files = [RecordFile, .. index.Pages.Select(page => page.File)];
        foreach (var drawing in drawings)
        {
            if (drawing.EditorPicture is { } picture)
            {
                // Just the last part of the name is used: "tiles/caves/stone" becomes
                // "tiled/stone.png".
                files.Add($"tiled/{Path.GetFileName(drawing.Name)}.png");
                picture.SaveForViewing(Prepare(files[^1]));
            }
        }

        Record = new GroupRecord(_fingerprint, index, files);
        // Written after all the pages, so a record on disk means that the bake ran to its end.
        File.WriteAllText(Prepare(RecordFile), JsonSerializer.Serialize(Record, BakerJson.Default.GroupRecord));
    }

    /// <summary>
    /// Called from several threads at once, hence the concurrent queue. Null stands for a picture
    /// whose error has been queued.
    /// </summary>
    private Drawing? Draw(string source, ConcurrentQueue<ArtException> errors)
    {
        try
        {
            return Drawing.Load(source, SpriteName(source));
        }
        catch (ArtException error)
        {
            errors.Enqueue(error);
            return null;
        }
    }

    /// <summary>
    /// Saves one page and describes it as an index of its own, which Bake joins with the others.
    /// </summary>
    private SpriteIndex Write(Page page, int number)
    {
        var file = $"{Name}-{number}.png";
        page.Pixels.SaveAsPage(Prepare(file));
        var entry = new PageEntry(file, page.Pixels.Width, page.Pixels.Height, page.Pixels.IsOpaque);
        return new SpriteIndex([entry], page.Sprites);
    }

    /// <summary>
    /// For the group "ui", the source "icons/ok.svg" in its folder gives "ui/icons/ok". Backslashes
    /// are replaced so that names are the same on every platform.
    /// </summary>
    private string SpriteName(string source) =>
        $"{Name}/{Path.ChangeExtension(Path.GetRelativePath(_folder, source), null).Replace('\\', '/')}";

    /// <summary>Gives the full path of a baked file, whose folder then exists.</summary>
    private string Prepare(string file)
    {
        var path = Path.Combine(_bakedFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private string TakeFingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

        // A changed baker bakes everything again.
        var baker = typeof(Group).Assembly;
        // Resource names are sorted so that the hash does not depend on the order in which the
        // assembly lists them.
        foreach (var name in baker.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            using var code = baker.GetManifestResourceStream(name)!;
            hash.AppendData(SHA256.HashData(code));
        }

        foreach (var source in References.Follow(_sources))
        {
            // The name goes in beside the content, so renaming or moving a picture within the
            // group makes it stale too. It is relative to the group's folder, so another checkout
            // location gives the same hash for such a picture.
            hash.AppendData(Encoding.UTF8.GetBytes(SpriteName(source)));
            hash.AppendData(File.ReadAllBytes(source));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private GroupRecord? ReadRecord()
    {
        try
        {
            var json = File.ReadAllBytes(Path.Combine(_bakedFolder, RecordFile));
            var record = JsonSerializer.Deserialize(json, BakerJson.Default.GroupRecord);
            // The fingerprint alone is not enough: if someone deletes a page, the sources still
            // match but the group must be baked again.
            var isCurrent = record?.Fingerprint == _fingerprint
                && record.Files.All(file => File.Exists(Path.Combine(_bakedFolder, file)));
            return isCurrent ? record : null;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            // A record that is missing or is not valid JSON counts as out of date, which leads to
            // a new bake instead of a failure.
            return null;
        }
    }
}
