namespace Tolvenmar.Internal;

/// <summary>One source of remote settings.</summary>
internal interface IRemoteConfigBridge
{
    /// <summary>Starts the source, and tells whether it can be used.</summary>
    Task<bool> Initialize();

    bool GetBool(string key);

    long GetLong(string key);

    double GetDouble(string key);

    string GetString(string key);
}
