using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>The log service that writes to the engine's console.</summary>
public static class EngineLogManager
{
    /// <summary>Gathers the service's settings.</summary>
    public sealed class Builder
    {
        public bool IsStackTraceEnabled { get; init; } = true;

        public ILogManager Build() => new BaseLogManager(new EngineLogBridge(IsStackTraceEnabled));
    }
}

/// <summary>The log service that writes to Firebase's crash reports.</summary>
public static class FirebaseLogManager
{
    /// <summary>Builds the service, which has no settings.</summary>
    public sealed class Builder
    {
        private readonly FirebaseLogBridge _bridge = new();

        public ILogManager Build() => new BaseLogManager(_bridge);
    }
}
