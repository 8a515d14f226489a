namespace Tolvenmar;

/// <summary>A registry of services, keyed by the name in each service's <see cref="ServiceAttribute"/>.</summary>
public interface IServiceLocator
{
    /// <summary>Registers <paramref name="service"/> for the service that <paramref name="type"/> stands for.</summary>
    void Provide(Type type, object? service);

    /// <summary>Gives the object registered for the service that <paramref name="type"/> stands for.</summary>
    object? Resolve(Type type);

    /// <summary>
    /// Fills the members of <typeparamref name="T"/> that are marked for injection with <paramref name="tag"/>. The
    /// private members of a base class take a call of their own.
    /// </summary>
    void ResolveInjection<T>(T target, string tag = "")
        where T : class;
}
