using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Makes cells for the items that it knows.</summary>
public interface IItemViewFactory
{
    /// <summary>Makes a cell under <paramref name="parent"/> and binds it to the item; null for an unknown id.</summary>
    IItemView? Create(string id, Transform parent, IServiceLocator serviceLocator);
}

/// <summary>The base of the assets that make cells.</summary>
public abstract class ScriptableItemViewFactory : ConfigAsset, IItemViewFactory
{
    public abstract IItemView? Create(string id, Transform parent, IServiceLocator serviceLocator);
}
