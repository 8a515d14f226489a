using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>The pool of one type of component. The instance given back last is the first to be lent again.</summary>
internal sealed class StaticComponentPool
{
    private readonly Type _type;
    private readonly IComponentFactory _factory;
    private readonly IComponentDestroyer _destroyer;
    private readonly List<ComponentPoolIndexer> _activeInstances = [];
    private readonly Stack<ComponentPoolIndexer> _inactiveInstances = [];

    public StaticComponentPool(Type type, IComponentFactory factory, IComponentDestroyer destroyer, int reservedCount)
    {
        _type = type;
        _factory = factory;
        _destroyer = destroyer;
        for (var i = 0; i < reservedCount; i++)
        {
            var indexer = Clone();
            indexer.SceneObject.IsActive = false;
            _inactiveInstances.Push(indexer);
        }
    }

    public (Component Instance, Action Release) Create()
    {
        var indexer = _inactiveInstances.Count > 0 ? _inactiveInstances.Pop() : Clone();
        indexer.Index = _activeInstances.Count;
        _activeInstances.Add(indexer);
        indexer.SceneObject.IsActive = true;
        return (indexer.Instance, indexer.Release);
    }

    private ComponentPoolIndexer Clone()
    {
        var instance = _factory.Create(_type);
        return instance.SceneObject.Add(new ComponentPoolIndexer(instance, Release));
    }

    private void Release(ComponentPoolIndexer indexer)
    {
        // Taken back twice, the instance would be lent to two borrowers.
        if (indexer.Index == ComponentPoolIndexer.Inactive)
        {
            return;
        }

        var last = _activeInstances[^1];
        last.Index = indexer.Index;
        _activeInstances[last.Index] = last;
        _activeInstances.RemoveAt(_activeInstances.Count - 1);
        indexer.Index = ComponentPoolIndexer.Inactive;

        indexer.SceneObject.IsActive = false;
        _inactiveInstances.Push(indexer);
        _destroyer.Destroy(indexer.Instance);
    }
}
