/*
 * Describes how the ads service is built from configuration: which services it needs, and how to
 * create and start it once they exist. The caller passes CreateInitializer the instances in the
 * order of DependentServices, and casts by index rely on that. One kind builds over a back end,
 * one wraps another configuration, and one picks a configuration by platform, so they can be
 * nested.
 */
using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="IAdsManager"/>.</summary>
internal abstract class ScriptableAdsManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IAdsManager);
}

/// <summary>The base of the configurations that build the service over a back end of their own.</summary>
internal abstract class ScriptableBackEndAdsManagerConfig : ScriptableAdsManagerConfig
{
    /// <summary>
    /// The order is a contract with CreateInitializer, which casts item 0 to analytics and item 1
    /// to audio.
    /// </summary>
    public sealed override IReadOnlyList<Type> DependentServices => [typeof(IAnalyticsManager), typeof(IAudioManager)];

    public sealed override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        var manager = Build((IAnalyticsManager)services[0], (IAudioManager)services[1]);
        // The manager is built at once, but its back end starts only when the initializer is run.
        return new ServiceInitializer(manager, () => manager.Initialize(ServiceInitializer.SdkTimeOut));
    }

    protected abstract IAdsManager Build(IAnalyticsManager analytics, IAudioManager audio);
}

/// <summary>Builds the service without ads, which gives one answer to every request.</summary>
internal sealed class ScriptableNullAdsManagerConfig : ScriptableBackEndAdsManagerConfig, INullAdsManagerConfig
{
    public AdResult Result { get; init; } = AdResult.NotConfigured;

    public string Message { get; init; } = AdAnswer.NoAdsMessage;

    protected override IAdsManager Build(IAnalyticsManager analytics, IAudioManager audio) =>
        new NullAdsManager.Builder(this) { AnalyticsManager = analytics, AudioManager = audio }.Build();
}

/// <summary>Wraps the service of another configuration in an <see cref="ExtendAdsManager"/>.</summary>
internal sealed class ScriptableExtendAdsManagerConfig(
    ScriptableAdsManagerConfig config,
    float capDuration = 0,
    bool showPopUp = false) : ScriptableAdsManagerConfig
{
    /// <summary>
    /// The wrapper's own two services come first and the inner configuration's follow in their own
    /// order. Over a back-end configuration the list is dialogs, pop-ups, analytics, audio.
    /// </summary>
    public override IReadOnlyList<Type> DependentServices =>
        [typeof(IDialogManager), typeof(IPopUpManager), .. config.DependentServices];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        // Drops the wrapper's two services, so that analytics, at index 2 here, is at index 0 for
        // the inner configuration. The number must change with the list above.
        var inner = config.CreateInitializer([.. services.Skip(2)]);
        var (dialogs, popUps) = ((IDialogManager)services[0], (IPopUpManager)services[1]);
        var manager = new ExtendAdsManager((IAdsManager)inner.Instance, dialogs, popUps, capDuration, showPopUp);
        return new ServiceInitializer(manager, async () =>
        {
            // The inner service starts first, by its own initializer. The wrapper's call then
            // forwards to the same instance; a BaseAdsManager there returns the task it already
            // has.
            await inner.Initialize();
            await manager.Initialize(ServiceInitializer.SdkTimeOut);
        });
    }
}

/// <summary>Chooses among ads configurations by the platform that the game runs on.</summary>
internal sealed class ScriptablePlatformAdsManagerConfig(
    ScriptableAdsManagerConfig? androidConfig = null,
    ScriptableAdsManagerConfig? iosConfig = null) : ScriptableAdsManagerConfig
{
    /// <summary>
    /// Both members choose by the current platform, so the services listed are those that the
    /// chosen configuration expects.
    /// </summary>
    public override IReadOnlyList<Type> DependentServices => ConfigFor(Device.Current.Platform).DependentServices;

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        ConfigFor(Device.Current.Platform).CreateInitializer(services);

    /// <summary>
    /// A platform whose configuration is null falls through to the exception, which is thrown as
    /// soon as the dependencies are read.
    /// </summary>
    private ScriptableAdsManagerConfig ConfigFor(DevicePlatform platform) => platform switch
    {
        DevicePlatform.Android when androidConfig is not null => androidConfig,
        DevicePlatform.Ios when iosConfig is not null => iosConfig,
        _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, "No ads are configured for it"),
    };
}
