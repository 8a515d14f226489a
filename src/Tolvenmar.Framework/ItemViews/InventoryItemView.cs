using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A cell in which an inventory item is bought and then equipped.</summary>
public sealed class InventoryItemView : DescribedItemView<IInventoryItem, ScriptableInventoryItemConfig>
{
    /// <summary>Shown while the item is owned and equipped.</summary>
    public required SceneObject EquippedLayer { private get; init; }

    /// <summary>Shown while the item is owned and not equipped.</summary>
    public required SceneObject UnequippedLayer { private get; init; }

    /// <summary>Shown while the item is not owned.</summary>
    public required SceneObject BuyLayer { private get; init; }

    public required Button EquipButton { private get; init; }

    public required Button BuyButton { private get; init; }

    public Action? EquipCallback { get; set; }

    public Action? BuyCallback { get; set; }

    protected override void WireButtons()
    {
        EquipButton.Clicked += () => EquipCallback?.Invoke();
        BuyButton.Clicked += () => BuyCallback?.Invoke();
    }

    protected override StoreItemObserver CreateObserver() =>
        new InventoryItemObserver { OnOwnedChanged = UpdateState, OnEquippedChanged = UpdateState };

    protected override void UpdateState()
    {
        var isOwned = Model is { IsOwned: true };
        var isEquipped = Model is { IsEquipped: true };
        BuyLayer.IsActive = !isOwned;
        EquippedLayer.IsActive = isOwned && isEquipped;
        UnequippedLayer.IsActive = isOwned && !isEquipped;
        EquipButton.IsEnabled = isOwned;
        CostText.Text = Model?.Costs switch
        {
            null => "",
            [] => "FREE",
            [var cost, ..] => Format(cost.Amount),
        };
    }
}
