using System.Buffers;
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
    private string? _keepDamagedAs;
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
        if (!File.Exists(_path) || Read(_path, _texts) is not { } damage)
        {
            return;
        }

        // Whatever could be read of the damaged file is at least as new as the spare.
        var spare = new Dictionary<string, string>();
        var hasSpare = Read(SparePath, spare) is null;
        foreach (var (key, text) in spare)
        {
            _texts.TryAdd(key, text);
        }

        _keepDamagedAs = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{_path}.unreadable-{number}")
            .First(candidate => !Path.Exists(candidate));
        Log.Error(
            $"{_path} cannot be read ({damage}). It is kept as {Path.GetFileName(_keepDamagedAs)}; " +
            (hasSpare ? "the last good copy takes its place." : "there is no good copy to take its place."));
        _hasChanges = true;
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
        if (!_hasChanges)
        {
            return;
        }

        try
        {
            var json = ToJson();
            AtomicFile.Write(_path, json, _keepDamagedAs);
            _keepDamagedAs = null;
            AtomicFile.Write(SparePath, json);
            _hasChanges = false;
            _isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
            {
                Log.Error($"{_path} cannot be written ({exception.Message}). It will be tried again.");
            }

            _isFailing = true;
        }
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>Adds every text that the file yields, and says what is wrong with it, if anything.</summary>
    private static string? Read(string path, IDictionary<string, string> texts)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            string? damage = null;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                {
                    texts[member.Name] = member.Value.GetString()!;
                }
                else
                {
                    damage = $"\"{member.Name}\" is not a text";
                }
            }

            return damage;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return exception.Message;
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
