using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Makes an entity from the first of its templates whose object carries the requested type.</summary>
public sealed class EntityFactory(params IReadOnlyList<Template> prefabs) : ConfigAsset, IComponentFactory
{
    private readonly Dictionary<Type, Template> _cachedPrefabs = [];
    private List<Template> _prefabs = [.. prefabs];

    public Component Create(Type type)
    {
        if (!_cachedPrefabs.TryGetValue(type, out var prefab))
        {
            _cachedPrefabs[type] = prefab = _prefabs.Find(candidate => candidate.Carries(type))
                ?? throw new ArgumentNullException(nameof(type), $"Cannot find prefab for type {type}");
        }

        return prefab.Instantiate();
    }

    /// <summary>Orders the templates by the names of their objects, and drops those that are listed twice.</summary>
    public void SortItems() =>
        _prefabs = [.. _prefabs.Distinct().OrderBy(prefab => prefab.Name, StringComparer.InvariantCulture)];
}
