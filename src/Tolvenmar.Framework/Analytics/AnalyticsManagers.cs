using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>The analytics service that writes to the engine's console.</summary>
public static class EngineAnalyticsManager
{
    /// <summary>Builds the service, which has no settings.</summary>
    public sealed class Builder
    {
        private readonly EngineAnalyticsBridge _bridge = new();

        public IAnalyticsManager Build() => new BaseAnalyticsManager(_bridge);
    }
}

/// <summary>The analytics service that reports to Firebase.</summary>
public static class FirebaseAnalyticsManager
{
    /// <summary>Builds the service, which has no settings.</summary>
    public sealed class Builder
    {
        private readonly FirebaseAnalyticsBridge _bridge = new();

        public IAnalyticsManager Build() => new BaseAnalyticsManager(_bridge);
    }
}
