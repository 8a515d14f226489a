namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="ILogManager"/>.</summary>
internal abstract class ScriptableLogManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(ILogManager);

    public sealed override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        var manager = Build();
        return new ServiceInitializer(manager, () => manager.Initialize(ServiceInitializer.SdkTimeOut));
    }

    protected abstract ILogManager Build();
}

/// <summary>Sends the log to the engine's console.</summary>
internal sealed class ScriptableEngineLogManagerConfig(bool isStackTraceEnabled = true) : ScriptableLogManagerConfig
{
    protected override ILogManager Build() =>
        new EngineLogManager.Builder { IsStackTraceEnabled = isStackTraceEnabled }.Build();
}

/// <summary>Sends the log to Firebase's crash reports.</summary>
internal sealed class ScriptableFirebaseLogManagerConfig : ScriptableLogManagerConfig
{
    protected override ILogManager Build() => new FirebaseLogManager.Builder().Build();
}
