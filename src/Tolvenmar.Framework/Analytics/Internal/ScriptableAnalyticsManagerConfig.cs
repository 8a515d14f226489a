/*
 * Builds analytics services from configuration objects. Each CreateInitializer pairs a manager
 * with the delegate that starts it, which for most is the manager's own Initialize with the shared
 * SDK time-out. The multi configuration builds its children first and wraps their managers in one
 * MultiAnalyticsManager, so that a single initializer starts them all.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="IAnalyticsManager"/>.</summary>
internal abstract class ScriptableAnalyticsManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IAnalyticsManager);

    protected static ServiceInitializer InitializerOf(IAnalyticsManager manager) =>
        new(manager, () => manager.Initialize(ServiceInitializer.SdkTimeOut));
}

/// <summary>Sends analytics to the engine's console.</summary>
internal sealed class ScriptableEngineAnalyticsManagerConfig : ScriptableAnalyticsManagerConfig
{
    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        InitializerOf(new EngineAnalyticsManager.Builder().Build());
}

/// <summary>Sends analytics to Firebase.</summary>
internal sealed class ScriptableFirebaseAnalyticsManagerConfig : ScriptableAnalyticsManagerConfig
{
    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        InitializerOf(new FirebaseAnalyticsManager.Builder().Build());
}

/// <summary>Holds the settings of a back end whose package is not included: it reports only that.</summary>
internal sealed class ScriptableKochavaAnalyticsManagerConfig : ScriptableAnalyticsManagerConfig
{
    public string AndroidGuid { get; init; } = "";

    public string IosGuid { get; init; } = "";

    /// <summary>
    /// Callers still get a manager that accepts every call, and the error is logged only when the
    /// initializer's delegate runs.
    /// </summary>
    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        new ServiceInitializer(new NullAnalyticsManager(), static () =>
        {
            Log.Error("Missing package com.tolvenmar.kochava");
            return Task.CompletedTask;
        });
}

/// <summary>Sends analytics to each of several back ends.</summary>
internal sealed class ScriptableMultiAnalyticsManagerConfig(ScriptableAnalyticsManagerConfig[] configs)
    : ScriptableAnalyticsManagerConfig
{
    /// <summary>
    /// The children's needs are joined in the order of configs; CreateInitializer relies on that
    /// same order to share the services out.
    /// </summary>
    public override IReadOnlyList<Type> DependentServices => [.. configs.SelectMany(each => each.DependentServices)];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        var items = new List<IAnalyticsManager>();
        var taken = 0;
        foreach (var config in configs)
        {
            // Each child takes as many services as it declared: with counts of 2, 0 and 1, the
            // first gets services 0 and 1, the second none and the third service 2.
            var count = config.DependentServices.Count;
            // Only the child's manager is kept, because MultiAnalyticsManager.Initialize starts
            // the items itself.
            items.Add((IAnalyticsManager)config.CreateInitializer([.. services.Skip(taken).Take(count)]).Instance);
            taken += count;
        }

        return InitializerOf(new MultiAnalyticsManager(items));
    }
}
