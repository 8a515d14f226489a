namespace Tolvenmar.Internal;

/// <summary>Knows the types under which an object of a given type is listed.</summary>
internal interface ITypeTreeCache
{
    /// <summary>Gives the classes from the root down to the type, then the listed interfaces that it has.</summary>
    IReadOnlyList<Type> GetTree(Type type);
}

/// <summary>Works out each type's line of descent from <typeparamref name="T"/> only once.</summary>
/// <param name="inclusive">Whether the root itself belongs to a tree.</param>
internal sealed class TypeTreeCache<T>(bool inclusive, Type[] interfaces) : ITypeTreeCache
{
    private readonly Dictionary<Type, List<Type>> _cache = [];

    public IReadOnlyList<Type> GetTree(Type type)
    {
        if (!_cache.TryGetValue(type, out var tree))
        {
            _cache[type] = tree = BuildTree(type);
        }

        return tree;
    }

    private List<Type> BuildTree(Type type)
    {
        var tree = interfaces.Where(type.IsAssignableTo).ToList();
        var ancestor = type;
        for (; ancestor is not null && ancestor != typeof(T); ancestor = ancestor.BaseType)
        {
            tree.Add(ancestor);
        }

        if (ancestor is not null && inclusive)
        {
            tree.Add(ancestor);
        }

        tree.Reverse();
        return tree;
    }
}
