using Tolvenmar;
using Tolvenmar.Engine;
using Vardo;

namespace App;

/// <summary>The coin shop, whose one entry pays coins for an ad.</summary>
internal sealed class ShopDialog(RectLayout dialogLayer, CoinShopItem watchAdsItem) : Dialog<DialogResult>
{
    [Inject] private readonly IStoreManager _storeManager = null!;

    public void OnCloseButtonPressed() => this.HideOnPress("close", DialogResult.Close);

    protected override void OnCreate()
    {
        this.SetUp(dialogLayer, "shop_dialog");
        InitWatchAdsItem();
    }

    private void InitWatchAdsItem()
    {
        watchAdsItem.Type = CoinShopItem.LayerType.WatchAds;
        watchAdsItem.Amount = _storeManager.GetGains(ItemIds.FreeCoin).First(gain => gain.Id == ItemIds.Coin).Amount;
        watchAdsItem.PressedCallback = () =>
        {
            // An ad begun while the shop closes would outlive it, with a revive's countdown running on beneath.
            if (!IsActive)
            {
                return;
            }

            // The entry has played the sound already.
            ButtonPress.Report("shop_ads", withSound: false);
            RewardedAds.WatchFor(ItemIds.FreeCoin).Forget();
        };
    }
}
