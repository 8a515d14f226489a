namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IRemoteConfigManager"/>.</summary>
public static class RemoteConfigManagerExtensions
{
    /// <summary>Gives the low 32 bits of the value.</summary>
    public static int GetInt(this IRemoteConfigManager manager, string key) => unchecked((int)manager.GetLong(key));

    public static float GetFloat(this IRemoteConfigManager manager, string key) => (float)manager.GetDouble(key);
}
