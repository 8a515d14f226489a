using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IServiceLocator"/>.</summary>
public static class ServiceLocatorExtensions
{
    /// <summary>Registers <paramref name="service"/> for the service interface that its class implements.</summary>
    public static void Provide(this IServiceLocator locator, object service) =>
        locator.Provide(service.GetType(), service);

    public static T Resolve<T>(this IServiceLocator locator)
        where T : class => (T)locator.Resolve(typeof(T))!;

    /// <summary>
    /// Builds the configured services in the order of their needs, initialises them all at once, and registers them
    /// when the last has finished. If anything fails, none is registered.
    /// </summary>
    public static async Task ProvideWith(this IServiceLocator locator, IServiceLocatorConfig config)
    {
        var initializers = ServiceStartup.Build(config.Configs);
        await ServiceStartup.Initialize(initializers);
        foreach (var initializer in initializers)
        {
            locator.Provide(initializer.Instance);
        }
    }
}
