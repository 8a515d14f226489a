using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The base of the cells that offer a store item: its own icon, and the amount of its first gain.</summary>
public abstract class StoreItemOfferView : AbstractItemView<IStoreItem>, IStoreItemPackView
{
    public required Label GainText { private get; init; }

    public required Image GainIcon { private get; init; }

    public IItemViewConfig? Config
    {
        get;
        set
        {
            field = value;
            UpdateModel(Model);
        }
    }

    protected sealed override void UpdateModel(IStoreItem? model)
    {
        if (model is not null && Config is not null)
        {
            Show(model, Config);
        }
    }

    protected virtual void Show(IStoreItem model, IItemViewConfig config)
    {
        GainIcon.Sprite = config.FindIcon(model.Id);
        GainText.Text = Format(model.Gains[0].Amount);
    }
}

/// <summary>Offers a reward for watching an ad.</summary>
public sealed class StoreItemAdView : StoreItemOfferView;

/// <summary>Offers a pack at the first of its costs.</summary>
public sealed class StoreItemPackView : StoreItemOfferView
{
    public required Label CostText { private get; init; }

    public required Image CostIcon { private get; init; }

    protected override void Show(IStoreItem model, IItemViewConfig config)
    {
        base.Show(model, config);
        var cost = model.GetAllCosts()[0];
        CostIcon.Sprite = config.FindIcon(cost.Id);
        CostText.Text = Format(cost.Amount);
    }
}
