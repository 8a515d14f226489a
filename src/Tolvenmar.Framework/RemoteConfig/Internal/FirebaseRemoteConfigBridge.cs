using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>Reads from Firebase: a start activates what an earlier run fetched, and fetches for the next.</summary>
internal sealed class FirebaseRemoteConfigBridge(IReadOnlyDictionary<string, object?> defaults) : IRemoteConfigBridge
{
    private FirebaseRemoteConfig? _instance;

    public async Task<bool> Initialize()
    {
        if (!await FirebaseInitializer.Initialize())
        {
            return false;
        }

        var instance = FirebaseRemoteConfig.Current;
        if (instance.LastFetchSucceeded)
        {
            await instance.Activate();
        }

        await instance.SetDefaults(defaults);
        _instance = instance;
        await instance.Fetch();
        return true;
    }

    public bool GetBool(string key) => GetValue(key).AsBoolean;

    public long GetLong(string key) => GetValue(key).AsLong;

    public double GetDouble(string key) => GetValue(key).AsDouble;

    public string GetString(string key) => GetValue(key).Text;

    private RemoteValue GetValue(string key)
    {
        ArgumentNullException.ThrowIfNull(_instance);
        return _instance.GetValue(key);
    }
}
