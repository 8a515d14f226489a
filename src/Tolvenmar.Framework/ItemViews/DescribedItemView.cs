using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The base of the cells that show an item's icon, name, description and price.</summary>
/// <typeparam name="T">The live item.</typeparam>
/// <typeparam name="TConfig">The kind of asset that configures such an item.</typeparam>
public abstract class DescribedItemView<T, TConfig> : ModelView<T>
    where T : class, IStoreItem
    where TConfig : ScriptableStoreItemConfig
{
    /// <summary>The icons. For an item without one, the cell keeps the icon that it showed.</summary>
    public IReadOnlyList<Config> Configs { private get; init; } = [];

    public required Image Icon { private get; init; }

    public Label? NameText { private get; init; }

    public Label? DescriptionText { private get; init; }

    public required Label CostText { protected get; init; }

    protected sealed override void UpdateModel(T? model)
    {
        NameText?.Text = model?.Name ?? "";
        DescriptionText?.Text = model?.Description ?? "";
        if (model is null)
        {
            Icon.Sprite = null;
        }
        else
        {
            Icon.Sprite = Configs.FirstOrDefault(config => config.Item.Id == model.Id)?.Sprite ?? Icon.Sprite;
            Handle.AddObserver(model, CreateObserver());
        }

        UpdateState();
    }

    /// <summary>Makes the observer that calls <see cref="UpdateState"/> when the model's state changes.</summary>
    protected abstract StoreItemObserver CreateObserver();

    /// <summary>Shows the price, and what the player can do with the model now.</summary>
    protected abstract void UpdateState();

    /// <summary>The icon of one item.</summary>
    public sealed record Config(TConfig Item, Sprite? Sprite);
}
