/*
 * Stores services under the name in their ServiceAttribute, so an interface and a class that
 * implements it lead to the same entry. Provide and Resolve both turn a type into that name first,
 * and ResolveInjection calls Resolve for each marked member. Names and injection points are found
 * by reflection once and then cached.
 */
using System.Reflection;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>A self-contained service registry: a lookup never falls back to another locator.</summary>
public sealed class ServiceLocator : IServiceLocator
{
    private readonly Dictionary<string, object?> _services = [];
    private readonly Dictionary<Type, string> _serviceNames = [];
    private readonly Dictionary<(Type Type, string Tag), InjectionPoint[]> _injectionPoints = [];

    /// <summary>The locator that the whole run shares.</summary>
    public static ServiceLocator Instance => EngineRun.Current.Get<ServiceLocator>();

    public void Provide(Type type, object? service) => _services[GetServiceName(type)] = service;

    public object? Resolve(Type type)
    {
        var name = GetServiceName(type);
        // A service registered as null counts as found and comes back as null; only an absent name
        // throws.
        return _services.TryGetValue(name, out var service)
            ? service
            : throw new InvalidOperationException($"Cannot find the requested service: {name}");
    }

    public void ResolveInjection<T>(T target, string tag = "")
        where T : class
    {
        // The key uses the compile-time T, not the target's runtime class, so members declared
        // only in a subclass are not filled.
        if (!_injectionPoints.TryGetValue((typeof(T), tag), out var points))
        {
            points = InjectionPoint.FindAll(typeof(T), tag);
            _injectionPoints.Add((typeof(T), tag), points);
        }

        foreach (var point in points)
        {
            point.Fill(target, Resolve(point.Service));
        }
    }

    private string GetServiceName(Type type)
    {
        if (!_serviceNames.TryGetValue(type, out var name))
        {
            name = FindServiceName(type)
                ?? throw new InvalidOperationException($"The requested service is not registered: {type.Name}");
            _serviceNames.Add(type, name);
        }

        return name;
    }

    /// <summary>
    /// GetInterfaces leaves out the type itself, so it is appended for lookups by the interface.
    /// </summary>
    private static string? FindServiceName(Type type) => type.GetInterfaces()
        .Append(type)
        .Select(candidate => candidate.GetCustomAttribute<ServiceAttribute>()?.Name)
        .FirstOrDefault(name => name is not null);
}
