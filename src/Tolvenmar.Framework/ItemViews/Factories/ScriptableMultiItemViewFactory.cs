using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Leaves each item to the first of several factories that knows it.</summary>
public sealed class ScriptableMultiItemViewFactory(ScriptableItemViewFactory[] itemViewFactories)
    : ScriptableItemViewFactory
{
    public override IItemView? Create(string id, Transform parent, IServiceLocator serviceLocator) => itemViewFactories
        .Select(factory => factory.Create(id, parent, serviceLocator))
        .FirstOrDefault(view => view is not null);
}
