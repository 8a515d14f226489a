using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tolvenmar.Engine;

/// <summary>The preferences of one run: one JSON object on disk, with a spare copy beside it.</summary>
internal sealed class PreferenceStore(string folder) : IDisposable
{
    private const double RetrySeconds = 1;

    // The environment is read here and not in the lock, whose tests give it folders of their own.
    private readonly FolderClaim _lock = FolderLock.Acquire(
        folder, Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"), Path.GetTempPath());
    private readonly string _path = Path.Combine(folder, Preferences.FileName);
    private readonly string _folder = Path.GetFullPath(folder);
    private readonly SortedDictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _keepDamagedAs = [];
    private readonly List<SaveTrouble> _troubles = [];
    private readonly List<Action<SaveTrouble>> _troubleHandlers = [];
    private bool _hasChanges;
    private bool _isFailing;
    private bool _hasFailedBefore;
    private double _nextAttempt;

    private string SparePath => _path + ".bak";

    public string? Get(string key) => _texts.GetValueOrDefault(key);

    public void Set(string key, string text)
    {
        if (Get(key) != text)
        {
            _texts[key] = text;
            _hasChanges = true;
        }
    }

    public void Load()
    {
        if (_lock.Warning is { } warning)
        {
            Log.Warning(warning);
        }

        AtomicFile.RemoveLeftover(_path);
        AtomicFile.RemoveLeftover(SparePath);
        var source = _path;
        if (!File.Exists(_path))
        {
            if (!File.Exists(SparePath))
            {
                return;
            }

            // The replace never leaves the file missing for long, but a user or a program that syncs folders may.
            Log.Warning($"{_path} is missing, so its spare copy {Path.GetFileName(SparePath)} takes its place.");
            source = SparePath;
            _hasChanges = true;
        }

        if (PreferenceReader.Read(source, _texts) is not { } damage || SetAside(source, damage))
        {
            Save();
            return;
        }

        // Told after the first save, which renames the damaged files, so that it names each as it stands: a save can
        // keep the file and fail on its spare. A name to keep one under was free before, so it is there once kept.
        var keepAs = _keepDamagedAs.Values.Order(StringComparer.Ordinal).ToArray();
        var failure = Write();
        KeptFile[] keptFiles = [.. keepAs.Select(path => new KeptFile(Path.GetFileName(path), File.Exists(path)))];
        Report(new SaveTrouble(SaveTroubleKind.Unreadable, _folder, keptFiles, _texts.Count));
        if (failure is not null)
        {
            OnWriteFailed(failure);
        }
    }

    /// <summary>Saves any changes, but leaves a failing disk alone for a moment between attempts.</summary>
    public void SaveIfDue(double now)
    {
        if (_hasChanges && now >= _nextAttempt)
        {
            Save();
            _nextAttempt = _isFailing ? now + RetrySeconds : 0;
        }
    }

    public void Save()
    {
        if (_hasChanges && Write() is { } failure)
        {
            OnWriteFailed(failure);
        }
    }

    /// <summary>Saves any changes for the last time, trying once more if that fails.</summary>
    public void SaveLast()
    {
        if (_hasChanges && Write() is not null && Write() is { } failure)
        {
            Log.Error($"The last changes could not be saved: {_path} cannot be written ({failure.Message}).");
            Report(new SaveTrouble(SaveTroubleKind.LastChangesLost, _folder, []));
        }
    }

    /// <summary>Tells <paramref name="handler"/> of every trouble from now on, and at once of those so far.</summary>
    public void AddTroubleHandler(Action<SaveTrouble> handler)
    {
        _troubleHandlers.Add(handler);
        _troubles.ForEach(handler);
    }

    public void RemoveTroubleHandler(Action<SaveTrouble> handler) => _troubleHandlers.Remove(handler);

    public void Dispose() => _lock.Dispose();

    private void Report(SaveTrouble trouble)
    {
        _troubles.Add(trouble);
        foreach (var handler in _troubleHandlers.ToArray())
        {
            handler(trouble);
        }
    }

    private void OnWriteFailed(Exception failure)
    {
        if (!_isFailing)
        {
            Log.Error($"{_path} cannot be written ({failure.Message}). It will be tried again.");
        }

        _isFailing = true;

        // Once a run: a disk that comes and goes would otherwise tell the player again and again.
        if (!_hasFailedBefore)
        {
            _hasFailedBefore = true;
            Report(new SaveTrouble(SaveTroubleKind.CannotWrite, _folder, []));
        }
    }

    /// <summary>
    /// Keeps what could be read of a damaged file, and the file itself, which the next save puts aside; gives whether a
    /// good copy makes up for it, and so leaves nothing to tell the player.
    /// </summary>
    private bool SetAside(string damagedFile, string damage)
    {
        var kept = _texts.Count;
        var keepAs = KeepAside(damagedFile);

        // What could be read of the damaged file is at least as new as the spare, which only fills the gaps.
        var spare = new Dictionary<string, string>();
        string? spareDamage = null;
        var hasSpare = damagedFile != SparePath && (spareDamage = PreferenceReader.Read(SparePath, spare)) is null;
        foreach (var (key, text) in spare)
        {
            _texts.TryAdd(key, text);
        }

        var records = kept == 1 ? "1 whole record" : $"{kept.ToString(CultureInfo.InvariantCulture)} whole records";
        Log.Error(
            $"{damagedFile} cannot be read ({damage}). It is kept as {Path.GetFileName(keepAs)}, which gives {records}; " +
            (hasSpare ? "the last good copy gives the rest." : "there is no good copy to give the rest."));

        // A spare that is there but damaged too may still hold what the player would want back.
        if (spareDamage is not null && File.Exists(SparePath))
        {
            Log.Error(
                $"{SparePath} cannot be read either ({spareDamage}). " +
                $"It is kept as {Path.GetFileName(KeepAside(SparePath))}.");
        }

        _hasChanges = true;
        return hasSpare;
    }

    /// <summary>Chooses the name under which the next save keeps a damaged file, one no earlier damage took.</summary>
    private string KeepAside(string damagedFile)
    {
        var keepAs = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{damagedFile}.unreadable-{number}")
            .First(candidate => !Path.Exists(candidate));
        _keepDamagedAs[damagedFile] = keepAs;
        return keepAs;
    }

    /// <summary>Writes the file and its spare, and gives what stopped it, if anything.</summary>
    private Exception? Write()
    {
        try
        {
            var json = ToJson();
            foreach (var file in (string[])[_path, SparePath])
            {
                var keepOldAs = _keepDamagedAs.GetValueOrDefault(file);
                AtomicFile.Write(file, json, keepOldAs);
                _keepDamagedAs.Remove(file);
            }

            _hasChanges = false;
            _isFailing = false;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    private ReadOnlySpan<byte> ToJson()
    {
        // The texts are mostly JSON themselves; the default encoder would make their quotes unreadable.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in _texts)
            {
                writer.WriteString(key, text);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }
}
