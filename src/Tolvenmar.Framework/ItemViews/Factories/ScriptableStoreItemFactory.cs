using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The base of the factories that copy one template for each of a list of store items.</summary>
public abstract class ScriptableStoreItemFactory<TView> : ScriptableItemViewFactory
    where TView : StoreItemOfferView
{
    /// <summary>The items that this factory makes cells for.</summary>
    public required IReadOnlyList<ScriptableStoreItemConfig> Configs { get; init; }

    public required Template<TView> View { get; init; }

    public required ScriptableItemViewConfig ViewConfig { get; init; }

    public sealed override IItemView? Create(string id, Transform parent, IServiceLocator serviceLocator)
    {
        if (!Configs.Any(config => config.Id == id))
        {
            return null;
        }

        var view = View.Instantiate(parent);
        view.Model = serviceLocator.Resolve<IStoreManager>().GetItem(id);
        view.Config = ViewConfig;
        return view;
    }
}

/// <summary>Makes the cells of rewards for ads.</summary>
public sealed class ScriptableStoreItemAdFactory : ScriptableStoreItemFactory<StoreItemAdView>;

/// <summary>Makes the cells of packs.</summary>
public sealed class ScriptableStoreItemPackFactory : ScriptableStoreItemFactory<StoreItemPackView>;
