/*
 * Checks how services start: configurations are taken in waves, a configuration joins once the
 * services it needs have been made, and the locator offers the services only after the whole
 * start-up has succeeded. The configurations come from JSON in a config folder, from the real
 * configuration classes or from stubs that record which services they were handed. Time is the
 * host's game time, so a test can look at a moment in the middle of a start. The result is read
 * from the shared ServiceLocator.Instance.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly ConfigFolder _folder = new();
    private readonly List<string> _calls = [];

    private HeadlessHost Host => _folder.Host;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Services_from_json_start_together_and_a_slow_sdk_holds_them_up_for_only_a_second()
    {
        _folder.Write("services.json", """
            {
              "services": {
                "$type": "ScriptableServiceLocatorConfigImpl",
                "platformManager": {},
                "logManager": { "$type": "ScriptableFirebaseLogManagerConfig" },
                "sceneManager": { "$type": "ScriptableSceneManagerConfigImpl" },
                "dataManager": { "$type": "ScriptableJsonDataManagerConfig" }
              }
            }
            """);
        FirebaseApp.Current.Latency = 3;
        var config = ConfigAsset.Load<IServiceLocatorConfig>("services.json#services");

        var startup = ServiceLocator.Instance.ProvideWith(config);
        Host.Run(0.9f);
        // The data manager does not depend on the slow SDK, but it cannot be resolved while
        // another service is still starting.
        Assert.Throws<InvalidOperationException>(ServiceLocator.Instance.Resolve<IDataManager>);

        // The SDK needs 3 s, yet the start-up stops waiting at 1 s, and 0.9 + 0.2 just passes
        // that.
        Host.Await(startup, timeout: 0.2f);
        Assert.True(ServiceLocator.Instance.Resolve<IPlatformManager>().IsVibrationEnabled);
        Assert.All(Host.Lines, line => Assert.Matches(@": \d+ms$", line.Text));
        // A line is written when a service is done, with the time it took, so the log manager held
        // up by the SDK comes after the other three. Only the part before the colon is compared,
        // because the times vary.
        Assert.Equal(
            [
                "Initialize Tolvenmar.JsonDataManager",
                "Initialize Tolvenmar.SceneManager",
                "Initialize Tolvenmar.PlatformManager",
                "Initialize Tolvenmar.Internal.BaseLogManager",
                "Initialize all services",
            ],
            Host.Lines.Select(line => line.Text.Split(':')[0]));
    }

    [Fact]
    public void A_wave_takes_only_what_earlier_waves_allow_and_each_configuration_once()
    {
        var data = Stub<IDataManager>(new JsonDataManager());

        // The random manager is listed before the schedule manager that it needs, and data appears
        // twice, so neither the given order nor the number of mentions can decide the result.
        Host.StartServices(
            data,
            Stub<IRandomManager>(new EngineRandomManager(), typeof(IScheduleManager), typeof(IDataManager)),
            Stub<IScheduleManager>(new ScheduleManager(), typeof(IDataManager)),
            Stub<ISceneManager>(new SceneManager()),
            data);

        Assert.Equal(
            [
                "IDataManager()",
                "ISceneManager()",
                "IScheduleManager(JsonDataManager)",
                "IRandomManager(ScheduleManager, JsonDataManager)",
            ],
            _calls);
    }

    [Fact]
    public void Unmet_needs_fail_the_start_up_before_anything_is_initialised()
    {
        // The last two need each other, so neither can ever join a wave. The data manager could,
        // but it is not started either, and the message names only the two that are stuck.
        var error = Assert.Throws<InvalidOperationException>(() => Host.StartServices(
            Stub<IDataManager>(new JsonDataManager()),
            Stub<IRandomManager>(new EngineRandomManager(), typeof(IScheduleManager)),
            Stub<IScheduleManager>(new ScheduleManager(), typeof(IRandomManager))));

        Assert.Equal(
            "Failed to initialize service: Tolvenmar.IRandomManager Tolvenmar.IScheduleManager", error.Message);
        Assert.Empty(Host.Lines);
    }

    [Fact]
    public void One_failed_initialisation_fails_the_start_up_at_once_and_nothing_is_registered()
    {
        var slow = Stub<IDataManager>(new JsonDataManager()) with { Start = () => Delay.GameTime(5) };
        var broken = Stub<ISceneManager>(new SceneManager()) with { Start = () => throw new IOException() };

        // The failure is passed on at once instead of after the 5 s that the other service takes.
        Assert.Throws<IOException>(() => Host.StartServices(slow, broken));
        Assert.InRange(Time.Now, 0, 0.1);

        // The slow service is not cancelled: it finishes at 5 s and logs its line, but is still
        // not registered.
        Host.Run(6);
        Assert.StartsWith("Initialize Tolvenmar.JsonDataManager", Assert.Single(Host.Lines).Text);
        Assert.Throws<InvalidOperationException>(ServiceLocator.Instance.Resolve<IDataManager>);
    }

    [Fact]
    public void A_further_service_is_built_unless_a_slot_already_holds_its_kind()
    {
        var data = new ScriptableJsonDataManagerConfig();
        var twice = new ScriptableServiceLocatorConfigImpl { DataManager = data, ServiceConfigs = [data] };

        Assert.Equal([data], new ScriptableServiceLocatorConfigImpl { ServiceConfigs = [data] }.Configs);
        // Even the same object counts as a duplicate when it fills both a slot and the list. The
        // check runs when Configs is read, not when the object is built.
        Assert.Equal(
            "Duplicated type Tolvenmar.IDataManager",
            Assert.Throws<InvalidOperationException>(() => twice.Configs).Message);
    }

    [Fact]
    public void A_platform_without_a_configuration_of_its_own_takes_the_default()
    {
        var fallback = new ScriptableServiceLocatorConfigImpl { DataManager = new ScriptableJsonDataManagerConfig() };
        var ios = new ScriptableServiceLocatorConfigImpl { SceneManager = new ScriptableSceneManagerConfigImpl() };
        var config = new ScriptablePlatformServiceLocatorConfig(fallback, iosConfig: ios);

        // Only iOS has a configuration of its own here, so the platform that the host starts with
        // gets the fallback.
        Assert.Equal(fallback.Configs, config.Configs);
        Assert.Throws<InvalidOperationException>(() => new ScriptablePlatformServiceLocatorConfig().Configs);

        // The platform is looked up when Configs is read, so the object built above gives another
        // answer after this change.
        Device.Current.Platform = DevicePlatform.Ios;
        Assert.Equal(ios.Configs, config.Configs);
    }

    /// <summary>
    /// T has to be written out as the interface: inferred from the argument it would be the class,
    /// and the needs, which name interfaces, would not match.
    /// </summary>
    private StubConfig Stub<T>(T service, params Type[] needs)
        where T : class =>
        new(typeof(T), needs, service, _calls);

    private sealed record StubConfig(
        Type Service, IReadOnlyList<Type> DependentServices, object Instance, List<string> Calls) : IServiceConfig
    {
        /// <summary>
        /// Stays null in stubs that have nothing to wait for; a test sets it to delay or break a
        /// start.
        /// </summary>
        public Func<Task>? Start { get; init; }

        public IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
        {
            // Recorded when the initializer is created, so the list shows the order of the waves
            // and what each stub was given.
            Calls.Add($"{Service.Name}({string.Join(", ", services.Select(service => service.GetType().Name))})");
            return new ServiceInitializer(Instance, Start);
        }
    }
}
