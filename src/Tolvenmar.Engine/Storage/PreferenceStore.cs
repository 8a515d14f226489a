using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tolvenmar.Engine;

/// <summary>The preferences of one run: one JSON object on disk, with a spare copy beside it.</summary>
internal sealed class PreferenceStore(string folder) : IDisposable
{
    private const double RetrySeconds = 1;

    private readonly IDisposable? _lock = FolderLock.Acquire(folder);
    private readonly string _path = Path.Combine(folder, Preferences.FileName);
    private readonly SortedDictionary<string, string> _texts = new(StringComparer.Ordinal);
    private (string File, string KeepAs)? _damaged;
    private bool _hasChanges;
    private bool _isFailing;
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

        if (PreferenceReader.Read(source, _texts) is { } damage)
        {
            SetAside(source, damage);
        }

        Save();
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
            if (!_isFailing)
            {
                Log.Error($"{_path} cannot be written ({failure.Message}). It will be tried again.");
            }

            _isFailing = true;
        }
    }

    /// <summary>Saves any changes for the last time, trying once more if that fails.</summary>
    public void SaveLast()
    {
        if (_hasChanges && Write() is not null && Write() is { } failure)
        {
            Log.Error($"The last changes could not be saved: {_path} cannot be written ({failure.Message}).");
        }
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>Keeps what could be read of a damaged file, and the file itself, which the next save puts aside.</summary>
    private void SetAside(string damagedFile, string damage)
    {
        var kept = _texts.Count;

        // What could be read of the damaged file is at least as new as the spare, which only fills the gaps.
        var spare = new Dictionary<string, string>();
        var hasSpare = damagedFile != SparePath && PreferenceReader.Read(SparePath, spare) is null;
        foreach (var (key, text) in spare)
        {
            _texts.TryAdd(key, text);
        }

        var keepAs = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{_path}.unreadable-{number}")
            .First(candidate => !Path.Exists(candidate));
        _damaged = (damagedFile, keepAs);
        var records = kept == 1 ? "1 whole record" : $"{kept.ToString(CultureInfo.InvariantCulture)} whole records";
        Log.Error(
            $"{damagedFile} cannot be read ({damage}). It is kept as {Path.GetFileName(keepAs)}, which gives {records}; " +
            (hasSpare ? "the last good copy gives the rest." : "there is no good copy to give the rest."));
        _hasChanges = true;
    }

    /// <summary>Writes the file and its spare, and gives what stopped it, if anything.</summary>
    private Exception? Write()
    {
        try
        {
            var json = ToJson();
            foreach (var file in (string[])[_path, SparePath])
            {
                var keepOldAs = _damaged?.File == file ? _damaged.Value.KeepAs : null;
                AtomicFile.Write(file, json, keepOldAs);
                if (keepOldAs is not null)
                {
                    _damaged = null;
                }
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
