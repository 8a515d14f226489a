/*
 * Checks buying and equipping through the inventory, with the store holding the balances. The
 * constructor puts observers on the inventory and on two of its items, and they write into one
 * shared list, so a test can compare the order of notifications across all of them. The test
 * framework creates the class anew for each test, which gives every test a fresh economy and an
 * empty list.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class InventoryManagerTests : IDisposable
{
    private readonly Economy _economy = new();
    private readonly List<string> _events = [];

    public InventoryManagerTests()
    {
        Inventory.AddObserver(new InventoryManagerObserver
        {
            OnItemOwnedChanged = item => _events.Add($"inventory owned {item.Id}"),
            OnItemEquippedChanged = item => _events.Add($"inventory equipped {item.Id}"),
        });
        // Other ids, coin among them, have no observer here, so changing the purse leaves the list
        // empty.
        foreach (var id in new[] { "plain", "red" })
        {
            Inventory.GetItem(id)!.AddObserver(new InventoryItemObserver
            {
                OnBalanceChanged = (_, _) => _events.Add($"{id} balance"),
                OnOwnedChanged = () => _events.Add($"{id} owned"),
                OnEquippedChanged = () => _events.Add($"{id} equipped"),
            });
        }
    }

    private IInventoryManager Inventory => _economy.Inventory;

    public void Dispose() => _economy.Dispose();

    [Fact]
    public void Buying_and_equipping_tell_the_item_before_the_inventory_and_the_old_item_before_the_new()
    {
        Assert.Equal(new PurchaseResult(true, ""), Inventory.Purchase("red"));
        // Buying writes nothing under this key; the record first appears when something is
        // equipped.
        Assert.Null(Preferences.Get("inventory_manager_data"));
        Assert.Equal(new PurchaseResult(true, ""), Inventory.Equip("red"));

        // Equipping red takes plain off first, since both belong to the skin category and it holds
        // one equipped item. For each of the two the item's own observer is told before the
        // inventory's.
        Assert.Equal(
            [
                "red balance", "red owned", "inventory owned red",
                "plain equipped", "inventory equipped plain", "red equipped", "inventory equipped red",
            ],
            _events);
        // The equipped items are saved by category, so red replaces plain under the same name.
        Assert.Equal("""{"equipped_items":{"skin":"red"}}""", Preferences.Get("inventory_manager_data"));
    }

    /// <summary>
    /// Red and hat are inventory items that are not owned yet. Coin is known to the store but is no
    /// inventory item, so it counts as not existing. A refusal must notify nobody.
    /// </summary>
    [Theory]
    [InlineData("red", "Item not owned")]
    [InlineData("hat", "Item not owned")]
    [InlineData("coin", "Item not exist")]
    [InlineData("plain", "Item already equipped")]
    public void Equipping_is_refused_with_a_reason(string id, string message)
    {
        Assert.Equal(new PurchaseResult(false, message), Inventory.Equip(id));
        Assert.Empty(_events);
    }

    [Fact]
    public void Buying_is_refused_for_a_short_purse_and_for_what_only_the_store_sells()
    {
        // Red costs 60, so this is one coin short.
        _economy.Store.SetBalance("coin", 59);

        Assert.Equal(new PurchaseResult(false, "Not enough Coin"), Inventory.Purchase("red"));
        Assert.Equal(new PurchaseResult(false, "Item not exist"), Inventory.Purchase("gift"));
        Assert.Empty(_events);
    }

    [Fact]
    public void An_owned_item_is_paid_for_again_and_still_counts_as_one()
    {
        _economy.Store.SetBalance("coin", 120);
        var red = Inventory.GetItem("red")!;

        red.Purchase();
        red.Purchase();

        // At 60 each the two purchases use up 120. The store counts both, while the item's own
        // balance stays at 1.
        Assert.Equal((0, 2, 1), (_economy.Store.GetBalance("coin"), _economy.Store.GetBalance("red"), red.Balance));
    }
}
