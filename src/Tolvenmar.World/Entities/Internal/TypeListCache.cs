namespace Tolvenmar.Internal;

/// <summary>A live list per type, each made when it is first asked for.</summary>
internal interface ITypeListCache
{
    /// <summary>Gives the live list itself, which changes as items join and leave.</summary>
    IReadOnlyList<T> GetItems<T>();

    void AddItem(Type type, object item);

    void RemoveItem(Type type, object item);
}

/// <summary>Keeps its lists by short type name, so two types that are named alike share one.</summary>
internal sealed class TypeListCache : ITypeListCache
{
    private readonly ITypeNameCache _nameCache = new TypeNameCache();
    private readonly Dictionary<string, IListCache> _caches = [];

    public IReadOnlyList<T> GetItems<T>() => GetCache(typeof(T)).GetItems<T>();

    public void AddItem(Type type, object item) => GetCache(type).AddItem(item);

    public void RemoveItem(Type type, object item) => GetCache(type).RemoveItem(item);

    private IListCache GetCache(Type type)
    {
        var name = _nameCache.GetName(type);
        if (!_caches.TryGetValue(name, out var cache))
        {
            _caches[name] = cache = new ListCache(type);
        }

        return cache;
    }
}

/// <summary>Shorthands over <see cref="ITypeListCache"/>.</summary>
internal static class TypeListCacheExtensions
{
    public static void AddItem<T>(this ITypeListCache cache, T item)
        where T : class => cache.AddItem(typeof(T), item);

    public static void RemoveItem<T>(this ITypeListCache cache, T item)
        where T : class => cache.RemoveItem(typeof(T), item);
}
