namespace Tolvenmar;

/// <summary>
/// Settings by key that can be changed from afar. Values fetched in one run take effect at the next start; until the
/// source has started, and if it fails to, the local defaults answer.
/// </summary>
[Service(typeof(IRemoteConfigManager))]
public interface IRemoteConfigManager
{
    /// <summary>Starts the source, and waits for it at most <paramref name="timeOut"/> seconds.</summary>
    Task Initialize(float timeOut);

    bool GetBool(string key);

    long GetLong(string key);

    double GetDouble(string key);

    string GetString(string key);
}

/// <summary>The settings of an <see cref="IRemoteConfigManager"/>.</summary>
public interface IRemoteConfigManagerConfig
{
    IReadOnlyDictionary<string, object?> Defaults { get; }
}
