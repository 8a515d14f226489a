using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Makes cells for the items that it knows.</summary>
public interface IItemViewFactory
{
    /// <summary>Makes the item's cell under <paramref name="parent"/>; null for an unknown id.</summary>
    IItemView? Create(string id, Transform parent, IServiceLocator serviceLocator);
}

/// <summary>The base of the assets that make cells.</summary>
public abstract class ScriptableItemViewFactory : ConfigAsset, IItemViewFactory
{
    public abstract IItemView? Create(string id, Transform parent, IServiceLocator serviceLocator);
}
