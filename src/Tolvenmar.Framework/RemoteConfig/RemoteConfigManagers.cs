using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>The remote configuration that reads from Firebase, and falls back on its defaults.</summary>
public static class FirebaseRemoteConfigManager
{
    /// <summary>Gathers the defaults, starting from those of a configuration if given.</summary>
    public sealed class Builder(IRemoteConfigManagerConfig? config = null)
    {
        public IReadOnlyDictionary<string, object?>? Defaults { get; init; } = config?.Defaults;

        public IRemoteConfigManager Build()
        {
            var defaults = Defaults ?? new Dictionary<string, object?>();
            return new BaseRemoteConfigManager(
                new FirebaseRemoteConfigBridge(defaults), new LocalRemoteConfigBridge(defaults));
        }
    }
}

/// <summary>The remote configuration that serves its defaults alone.</summary>
public static class LocalRemoteConfigManager
{
    /// <summary>Gathers the defaults, starting from those of a configuration if given.</summary>
    public sealed class Builder(IRemoteConfigManagerConfig? config = null)
    {
        public IReadOnlyDictionary<string, object?>? Defaults { get; init; } = config?.Defaults;

        public IRemoteConfigManager Build()
        {
            var bridge = new LocalRemoteConfigBridge(Defaults ?? new Dictionary<string, object?>());
            return new BaseRemoteConfigManager(bridge, bridge);
        }
    }
}
