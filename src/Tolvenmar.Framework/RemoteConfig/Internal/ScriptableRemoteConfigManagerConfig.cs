namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="IRemoteConfigManager"/>.</summary>
internal abstract class ScriptableRemoteConfigManagerConfig : ScriptableServiceConfig, IRemoteConfigManagerConfig
{
    public sealed override Type Service => typeof(IRemoteConfigManager);

    public abstract IReadOnlyDictionary<string, object?> Defaults { get; }

    public sealed override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        var manager = Build();
        return new ServiceInitializer(manager, () => manager.Initialize(ServiceInitializer.SdkTimeOut));
    }

    protected abstract IRemoteConfigManager Build();
}

/// <summary>Holds the defaults as texts, and builds the service that serves them alone.</summary>
internal sealed class ScriptableLocalRemoteConfigManagerConfig(
    ScriptableLocalRemoteConfigManagerConfig.Entry[]? entries = null) : ScriptableRemoteConfigManagerConfig
{
    public override IReadOnlyDictionary<string, object?> Defaults =>
        (entries ?? []).ToDictionary(entry => entry.Key, object? (entry) => entry.Value);

    protected override IRemoteConfigManager Build() => new LocalRemoteConfigManager.Builder(this).Build();

    /// <summary>One default.</summary>
    public sealed record Entry(string Key, string Value);
}

/// <summary>Builds the service over Firebase, with the defaults of a local configuration.</summary>
internal sealed class ScriptableFirebaseRemoteConfigManagerConfig(
    ScriptableLocalRemoteConfigManagerConfig defaultConfig) : ScriptableRemoteConfigManagerConfig
{
    public override IReadOnlyDictionary<string, object?> Defaults => defaultConfig.Defaults;

    protected override IRemoteConfigManager Build() => new FirebaseRemoteConfigManager.Builder(this).Build();
}
