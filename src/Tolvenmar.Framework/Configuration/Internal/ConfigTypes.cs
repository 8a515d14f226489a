using System.Reflection;

namespace Tolvenmar.Internal;

/// <summary>Finds by name the types of the framework and of the assemblies that are built on it.</summary>
internal sealed class ConfigTypes
{
    private readonly ILookup<string, Type> _byName = AppDomain.CurrentDomain.GetAssemblies()
        .Where(UsesFramework)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract && !type.ContainsGenericParameters)
        .ToLookup(type => type.Name);

    /// <summary>Finds the one concrete kind of <paramref name="expected"/> with this simple or full name.</summary>
    public Type Find(string name, Type expected, ConfigNode origin)
    {
        var simpleName = name[(name.LastIndexOf('.') + 1)..];
        Type[] named = [.. _byName[simpleName].Where(type => name == simpleName || name == type.FullName)];
        return Array.FindAll(named, expected.IsAssignableFrom) switch
        {
            [var type] => type,
            [] when named is [] => throw origin.Error($"unknown type \"{name}\""),
            [] => throw origin.Error($"{name} is not a {expected.Name}"),
            var types => throw origin.Error($"\"{name}\" could be {string.Join<Type>(" or ", types)}"),
        };
    }

    private static bool UsesFramework(Assembly assembly)
    {
        var framework = typeof(ConfigAsset).Assembly;
        return assembly == framework ||
            assembly.GetReferencedAssemblies().Any(reference => reference.FullName == framework.FullName);
    }
}
