/*
 * Binds each cell to the inventory item of one skin and hands it callbacks that purchase or equip
 * that item. Both callbacks play the button sound themselves, and a refused purchase brings up the
 * reason as a message. The bonus button starts a rewarded ad, and Amount serves only the text
 * beside it.
 */
using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>The skin shop: a cell to buy and equip each of <see cref="ItemIds.Skins"/>, and coins for an ad.</summary>
internal sealed class ShopSkinDialog(RectLayout dialogLayer, IReadOnlyList<InventoryItemView> cells, Label bonusText)
    : Dialog<DialogResult>
{
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IDialogManager _dialogManager = null!;
    [Inject] private readonly IInventoryManager _inventoryManager = null!;

    /// <summary>The coins that the bonus button names.</summary>
    public int Amount
    {
        get;
        set
        {
            field = value;
            bonusText.Text = Invariant($"+{value}");
        }
    }

    public static void OnBonusButtonPressed()
    {
        ButtonPress.Report("bonus");
        RewardedAds.WatchFor(ItemIds.AdCoinSkinShop).Forget();
    }

    public void OnCloseButtonPressed() => this.HideOnPress("close", DialogResult.Close);

    protected override void OnCreate()
    {
        this.SetUp(dialogLayer, "shop_skin_dialog");
        Amount = Constant.REWARD_WATCH_ADS;
        // Pairs by position and stops at the shorter list, so with 4 cells and 5 skins the fifth
        // skin would not appear. A new skin needs a cell as well.
        foreach (var (cell, id) in cells.Zip(ItemIds.Skins))
        {
            var item = _inventoryManager.GetItem(id) ?? throw new KeyNotFoundException($"There is no skin {id}");
            cell.Model = item;
            // The item is declared inside the loop, so each callback keeps the one of its own
            // cell.
            cell.BuyCallback = () => Buy(item);
            cell.EquipCallback = () => Equip(item);
        }
    }

    private void Buy(IInventoryItem item)
    {
        _audioManager.PlaySound(Audio.Button);
        // Matches only a failed purchase, and takes its message along.
        if (item.Purchase() is (false, var message))
        {
            _dialogManager.ShowMessage(message).Forget();
        }
    }

    private void Equip(IInventoryItem item)
    {
        _audioManager.PlaySound(Audio.Button);
        item.Equip();
    }
}
