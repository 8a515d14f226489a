namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IServiceLocator"/>.</summary>
public static class ServiceLocatorExtensions
{
    /// <summary>Registers <paramref name="service"/> for the service interface that its class implements.</summary>
    public static void Provide(this IServiceLocator locator, object service) =>
        locator.Provide(service.GetType(), service);

    public static T Resolve<T>(this IServiceLocator locator)
        where T : class => (T)locator.Resolve(typeof(T))!;
}
