/*
 * Buys levels of the magnet upgrade, through the upgrade manager and through the store, on the
 * small sample economy. A level is the store balance of "magnet_upgrade", so the tests read
 * levels, balances and saved text side by side.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class UpgradeManagerTests : IDisposable
{
    private readonly Economy _economy = new();

    private IUpgradeManager Upgrades => _economy.Upgrades;

    public void Dispose() => _economy.Dispose();

    [Fact]
    public void Each_level_is_bought_at_its_own_price_up_to_the_last_and_is_kept_by_the_store()
    {
        var events = new List<string>();
        Upgrades.GetItem("magnet")!.AddObserver(new UpgradeItemObserver { OnLevelChanged = () => events.Add("item") });
        Upgrades.AddObserver(new() { OnItemLevelChanged = item => events.Add($"level {item.Level}") });

        // The opening 100 coins pay for level 1 and leave 0. Then 249 is one coin short of the 250
        // for level 2, and one more coin completes it.
        Assert.Equal(PurchaseResult.Success, Upgrades.Upgrade("magnet"));
        _economy.Store.AddBalance("coin", 249);
        Assert.Equal("Not enough Coin", Upgrades.Upgrade("magnet").Message);
        _economy.Store.AddBalance("coin", 1);
        Assert.Equal(PurchaseResult.Success, Upgrades.Upgrade("magnet_upgrade"));
        Assert.Equal("Item has maxed level", Upgrades.Upgrade("magnet").Message);
        // The item's observer hears of a level before the manager's.
        Assert.Equal(["item", "level 1", "item", "level 2"], events);

        _economy.Reboot();
        Assert.Equal((2, 2), (Upgrades.GetLevel("magnet"), _economy.Store.GetBalance("magnet_upgrade")));
        Assert.Equal(0, _economy.Store.GetBalance("coin"));
    }

    [Fact]
    public void The_store_sells_an_upgrade_one_level_at_a_time_and_refuses_more_without_a_change()
    {
        _economy.Store.SetBalance("coin", 1000);
        // The saved text is noted and the analytics lines are cleared before the refused purchase,
        // so that a partial change would show in either.
        var saved = Preferences.Get("store_manager");
        _economy.Analytics.Calls.Clear();

        Assert.Throws<ArgumentOutOfRangeException>(() => _economy.Store.Purchase("magnet_upgrade", 2));
        Assert.Equal((0, 1000), (Upgrades.GetLevel("magnet"), _economy.Store.GetBalance("coin")));
        Assert.Equal(saved, Preferences.Get("store_manager"));
        Assert.Empty(_economy.Analytics.Calls);

        Assert.Equal(PurchaseResult.Success, _economy.Store.Purchase("magnet_upgrade", 1));
        Assert.Equal(PurchaseResult.Success, _economy.Store.Purchase("magnet_upgrade"));
        // 1000 less 100 and 250 leaves 650.
        Assert.Equal((2, 650), (Upgrades.GetLevel("magnet"), _economy.Store.GetBalance("coin")));
    }

    [Fact]
    public void An_item_without_an_upgrade_has_no_levels()
    {
        Assert.Equal((0, 0), (Upgrades.GetLevel("coin"), Upgrades.GetMaxLevel("coin")));
        Assert.Equal("Item not exist", Upgrades.Upgrade("coin").Message);
    }
}
