using System.Globalization;
using System.Text.Json;
using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>
/// Stands in for Firebase's remote configuration. What it fetches, and what has been activated of that, is kept in the
/// data folder from one run to the next.
/// </summary>
public sealed class FirebaseRemoteConfig
{
    public const string FileName = "remote-config.json";

    private readonly string _path = Path.Combine(Application.DataFolder, FileName);
    private Dictionary<string, string> _defaults = [];
    private Stored _stored;

    public FirebaseRemoteConfig() => _stored = Read(_path) ?? new Stored([], [], LastFetchSucceeded: false);

    public static FirebaseRemoteConfig Current => EngineRun.Current.Get<FirebaseRemoteConfig>();

    /// <summary>The values on the would-be server, which a fetch brings; there are none unless set.</summary>
    public Dictionary<string, string> Published { get; } = [];

    /// <summary>The seconds of real time that a fetch takes.</summary>
    public float Latency { get; set; }

    /// <summary>When set, what a fetch throws.</summary>
    public Exception? Failure { get; set; }

    /// <summary>Whether the latest fetch, of this run or an earlier one, succeeded.</summary>
    public bool LastFetchSucceeded => _stored.LastFetchSucceeded;

    /// <summary>Puts the fetched values into effect.</summary>
    public Task Activate()
    {
        Store(_stored with { Active = _stored.Fetched });
        return Task.CompletedTask;
    }

    /// <summary>Sets the values of the keys that have no active one.</summary>
    public Task SetDefaults(IReadOnlyDictionary<string, object?> defaults)
    {
        _defaults = defaults.ToDictionary(
            entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        return Task.CompletedTask;
    }

    /// <summary>Brings the published values to the device, without putting them into effect.</summary>
    public async Task Fetch()
    {
        if (Latency > 0)
        {
            await Delay.RealTime(Latency);
        }

        if (Failure is not null)
        {
            Store(_stored with { LastFetchSucceeded = false });
            throw Failure;
        }

        Store(_stored with { Fetched = new(Published), LastFetchSucceeded = true });
    }

    /// <summary>Gives the key's active value, or else its default, or else an empty one.</summary>
    public RemoteValue GetValue(string key) =>
        new(_stored.Active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, ""));

    private static Stored? Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Stored>(File.ReadAllBytes(path), ContentFiles.JsonOptions)
                : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // It is only a cache: the next fetch writes it anew.
            Log.Warning($"{FileName} cannot be read and is ignored: {exception.Message}");
            return null;
        }
    }

    private static byte[] Serialize(Stored stored) =>
        JsonSerializer.SerializeToUtf8Bytes(stored, ContentFiles.JsonOptions);

    private void Store(Stored stored)
    {
        var bytes = Serialize(stored);
        if (!bytes.SequenceEqual(Serialize(_stored)))
        {
            AtomicFile.Write(_path, bytes);
            _stored = stored;
        }
    }

    private sealed record Stored(
        Dictionary<string, string> Active,
        Dictionary<string, string> Fetched,
        bool LastFetchSucceeded);
}
