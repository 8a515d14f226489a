using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

/// <summary>Starts services on a headless host, through the same start-up as the game.</summary>
/// <example>
/// <code>host.StartServices(new ScriptableJsonDataManagerConfig(), Given&lt;IAudioManager&gt;(audio));</code>
/// </example>
internal static class TestServices
{
    /// <summary>Fills the shared locator with the services, and gives it. Repeat after a reboot.</summary>
    public static IServiceLocator StartServices(this HeadlessHost host, params IServiceConfig[] configs)
    {
        host.Await(ServiceLocator.Instance.ProvideWith(Listing(configs)));
        return ServiceLocator.Instance;
    }

    public static IServiceLocatorConfig Listing(params IServiceConfig[] configs) => new ConfigList(configs);

    /// <summary>Offers a ready-made object as the service <typeparamref name="T"/>.</summary>
    public static IServiceConfig Given<T>(T service)
        where T : class =>
        new GivenConfig(typeof(T), service);

    private sealed record ConfigList(IReadOnlyList<IServiceConfig> Configs) : IServiceLocatorConfig;

    private sealed record GivenConfig(Type Service, object Instance) : IServiceConfig
    {
        public IReadOnlyList<Type> DependentServices => [];

        public IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
            new ServiceInitializer(Instance);
    }
}
