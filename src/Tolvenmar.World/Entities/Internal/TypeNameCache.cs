namespace Tolvenmar.Internal;

/// <summary>Names types without their namespace.</summary>
internal interface ITypeNameCache
{
    string GetName(Type type);
}

/// <summary>Asks each type for its name only once.</summary>
internal sealed class TypeNameCache : ITypeNameCache
{
    private readonly Dictionary<Type, string> _cache = [];

    public string GetName(Type type)
    {
        if (!_cache.TryGetValue(type, out var name))
        {
            _cache[type] = name = type.Name;
        }

        return name;
    }
}

/// <summary>Shorthands over <see cref="ITypeNameCache"/>.</summary>
internal static class TypeNameCacheExtensions
{
    public static string GetName<T>(this ITypeNameCache cache) => cache.GetName(typeof(T));
}
