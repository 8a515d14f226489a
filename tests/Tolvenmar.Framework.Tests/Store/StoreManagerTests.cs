/*
 * Checks a store that keeps a balance per item, sells items by paying their costs and then adding
 * their gains, and saves the balances as one JSON record. Most tests use a sample economy that
 * records analytics calls and can reboot to load the record again; StoreOf builds a store with a
 * catalogue of its own where a test needs special costs or gains. A purchase that cannot go ahead
 * gives a result with a message, while a wrong argument or a faulty catalogue throws. The tests
 * compare balances, analytics and record to show that such failures change nothing.
 */
using Tolvenmar.Engine;
using static System.FormattableString;

namespace Tolvenmar.Framework.Tests;

public sealed class StoreManagerTests : IDisposable
{
    private readonly Economy _economy = new();

    /// <summary>
    /// Read from the economy at each use, so that after a reboot a test talks to the store that the
    /// economy then holds.
    /// </summary>
    private IStoreManager Store => _economy.Store;

    public void Dispose() => _economy.Dispose();

    [Fact]
    public void Nothing_is_stored_until_a_registered_balance_changes_and_then_it_survives_a_reboot()
    {
        // An unknown item is passed over without an exception, so a misspelt ID shows up only as a
        // missing change.
        Store.AddBalance("unknown", 5);
        Assert.Null(Preferences.Get("store_manager"));
        Assert.Empty(_economy.Analytics.Calls);

        Store.AddBalance("coin", 5);
        _economy.Reboot();

        // The record holds the untouched default of plain as well as the changed coin, 100 + 5,
        // because the balances are saved together.
        Assert.Equal("""{"balances":{"coin":105,"plain":1}}""", Preferences.Get("store_manager"));
        Assert.Equal(105, Store.GetBalance("coin"));
    }

    [Fact]
    public void A_stored_record_replaces_the_defaults_entirely()
    {
        _economy.RebootWith("store_manager", """{"balances":{"gem":7,"retired":2}}""");

        // The record does not mention coin, so its default of 100 is not brought back and it reads
        // 0.
        Assert.Equal((0, 7, 2), (Store.GetBalance("coin"), Store.GetBalance("gem"), Store.GetBalance("retired")));
    }

    [Fact]
    public void A_full_balance_stays_full_and_does_not_turn_into_a_debt()
    {
        // Added to the 100 already there, this would wrap round to a negative number in 32 bits;
        // the balance stops at the maximum instead.
        Store.AddBalance("coin", int.MaxValue);

        Assert.Equal(int.MaxValue, Store.GetBalance("coin"));
    }

    [Fact]
    public void A_purchase_pays_then_gains_and_reports_each_change_before_it_saves()
    {
        // Exactly enough: a pack costs 2 gems, so three take the balance to 0.
        Store.SetBalance("gem", 6);
        var calls = _economy.Analytics.Calls;
        calls.Clear();
        var gem = Store.GetItem("gem")!;
        gem.AddObserver(new() { OnBalanceChanged = (balance, delta) => calls.Add($"{balance} {delta}") });
        Store.AddObserver(new() { OnItemBalanceChanged = (item, _, _) => calls.Add(item.Id) });

        Assert.Equal(new PurchaseResult(true, null), Store.Purchase("pack", 3));

        const string Track = "track_store store_result=add_balance";
        // The cost comes first, then the item bought, then its gain of 3 × 500 coins on top of
        // 100. Within a change the item's observer is told first, then the store's, then
        // analytics; only gem has an observer of its own.
        Assert.Equal(
            [
                "0 -6",
                "gem",
                $"{Track} store_item_id=gem store_item_amount=-6 store_item_balance=0",
                "pack",
                $"{Track} store_item_id=pack store_item_amount=3 store_item_balance=3",
                "coin",
                $"{Track} store_item_id=coin store_item_amount=1500 store_item_balance=1600",
            ],
            calls);
        Assert.Equal("""{"balances":{"coin":1600,"plain":1,"gem":0,"pack":3}}""", Preferences.Get("store_manager"));
    }

    [Theory]
    [InlineData("pack", 1, "Not enough Gem")]
    [InlineData("hat", 1, "Item hat not exist")]
    [InlineData("pack", 1 << 30, "Amount 1073741824 of item pack is too large")]
    [InlineData("gift", 85_899_346, "Amount 85899346 of item gift is too large")]
    [InlineData("magnet_upgrade", 1, "Item has maxed level")]
    public void A_refused_purchase_says_why_and_changes_nothing(string id, int amount, string message)
    {
        // Level 2 is the highest for magnet_upgrade, which is why one more is refused.
        const string Record = """{"balances":{"coin":1000,"magnet_upgrade":2}}""";
        _economy.RebootWith("store_manager", Record);
        _economy.Analytics.Calls.Clear();

        Assert.Equal(new PurchaseResult(false, message), Store.Purchase(id, amount));
        Assert.Empty(_economy.Analytics.Calls);
        Assert.Equal(Record, Preferences.Get("store_manager"));
        Assert.Equal(
            (1000, 0, 0, 0, 2),
            (Store.GetBalance("coin"), Store.GetBalance("gem"), Store.GetBalance("pack"), Store.GetBalance("gift"),
                Store.GetBalance("magnet_upgrade")));
    }

    [Fact]
    public void Buying_no_units_or_removing_a_negative_amount_is_an_argument_error_that_changes_nothing()
    {
        // An amount below 1 is a mistake of the caller and throws, unlike a purchase that cannot
        // be paid, which returns a result with Ok false.
        Assert.Throws<ArgumentOutOfRangeException>(() => Store.Purchase("pack", -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Store.Purchase("gift", 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Store.TryRemoveBalance("coin", -5));

        Assert.Equal((100, 0, 0), (Store.GetBalance("coin"), Store.GetBalance("gem"), Store.GetBalance("gift")));
        Assert.Empty(_economy.Analytics.Calls);
        Assert.Null(Preferences.Get("store_manager"));
    }

    [Theory]
    [InlineData(int.MaxValue, -5)]
    [InlineData(100, int.MinValue)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue, int.MinValue)]
    [InlineData(-3, 7)]
    public void A_balance_is_set_exactly_from_any_other_and_each_step_is_reported_as_made(int from, int to)
    {
        // With three dollar signs only triple braces are filled in, so the braces of the JSON stay
        // text. Invariant keeps a minus sign independent of the culture.
        _economy.RebootWith("store_manager", Invariant($$$"""{"balances":{"coin":{{{from}}}}}"""));
        // Held as long because a difference can exceed 32 bits: from int.MaxValue to -5 it is
        // -2147483652.
        List<long> balances = [from];
        List<long> changes = [];
        Store.GetItem("coin")!.AddObserver(new()
        {
            OnBalanceChanged = (balance, change) =>
            {
                balances.Add(balance);
                changes.Add(change);
            },
        });

        Store.SetBalance("coin", to);
        _economy.Reboot();

        Assert.Equal((to, to), (Store.GetBalance("coin"), balances[^1]));
        // Pairs each balance with the one after it, so the change may arrive in several steps as
        // long as each reports its own true difference. The check above makes sure that the last
        // step ends on the target.
        Assert.Equal(balances.Zip(balances.Skip(1), (before, after) => after - before), changes);
    }

    [Fact]
    public void Observers_and_analytics_hear_the_change_made_to_a_balance_that_fills_up()
    {
        Store.SetBalance("coin", int.MaxValue - 3);
        var calls = _economy.Analytics.Calls;
        calls.Clear();
        var coin = Store.GetItem("coin")!;
        coin.AddObserver(new() { OnBalanceChanged = (balance, change) => calls.Add($"{balance} {change}") });
        Store.AddObserver(new() { OnItemBalanceChanged = (_, _, change) => calls.Add($"store {change}") });

        Store.AddBalance("coin", 5);
        Store.AddBalance("coin", 5);

        const string Track = "track_store store_result=add_balance store_item_id=coin";
        // Only 3 of the first 5 fit, so 3 is reported, not the amount asked for. The second call
        // changes nothing but is still reported, with 0.
        Assert.Equal(
            [
                "2147483647 3", "store 3", $"{Track} store_item_amount=3 store_item_balance=2147483647",
                "2147483647 0", "store 0", $"{Track} store_item_amount=0 store_item_balance=2147483647",
            ],
            calls);
    }

    [Fact]
    public void Two_costs_in_the_same_currency_must_be_covered_together()
    {
        var store = StoreOf(
            new StoreItemConfig("coin"),
            new StoreItemConfig("G").AddCost("coin", 10),
            new StoreItemConfig("H").AddCost("coin", 50),
            new StoreItemConfig("Y").AddCost("G", 1).AddCost("H", 1));
        // Costs are followed down, each directly before its own costs, and coin stays listed twice
        // instead of being summed.
        Assert.Equal(["G 1", "coin 10", "H 1", "coin 50"], Describe(store.GetAllCosts("Y")));

        // Covers the 10 or the 50 alone but not the 60 needed together, so checking the entries
        // one by one would wrongly allow the purchase.
        store.SetBalance("coin", 55);
        Assert.False(store.Purchase("Y").Ok);

        store.SetBalance("coin", 60);
        Assert.True(store.Purchase("Y").Ok);
        // The costs in between are charged as well: G stood at 0 and goes to -1 without stopping
        // the purchase.
        Assert.Equal((0, -1, 1), (store.GetBalance("coin"), store.GetBalance("G"), store.GetBalance("Y")));
    }

    [Fact]
    public void Gains_are_multiplied_down_their_chains_and_summed_by_item()
    {
        var store = StoreOf(
            new StoreItemConfig("coin"),
            new StoreItemConfig("bag").AddGain("coin", 10),
            new StoreItemConfig("chest").AddGain("bag", 3).AddGain("coin", 5));

        // Three bags of 10 coins make 30, and the chest's own 5 brings them to 35. The item itself
        // comes first in the list.
        Assert.Equal(["chest 1", "bag 3", "coin 35"], Describe(store.GetAllGains("chest")));
    }

    [Fact]
    public void An_expansion_of_a_hundred_entries_is_taken_for_a_loop()
    {
        var store = StoreOf(
        [
            .. Enumerable.Range(1, 99).Select(i => new StoreItemConfig($"i{i}").AddGain($"i{i + 1}", 1)),
            new StoreItemConfig("i100"),
        ]);

        Assert.Equal(99, store.GetAllGains("i2").Count);
        Assert.Equal("Loop store item id=i1", Assert.Throws<ArgumentException>(() => store.Purchase("i1")).Message);
        Assert.Equal(0, store.GetBalance("i1"));
    }

    [Fact]
    public void A_loop_whose_amounts_outgrow_32_bits_is_still_told_as_a_loop()
    {
        // One round from egg to hen and back multiplies the amount by 6, which passes 2147483647
        // after 12 rounds, or 24 entries. That is well before the hundredth entry, and the error
        // must still speak of a loop, not of the size.
        var store = StoreOf(new StoreItemConfig("egg").AddGain("hen", 2), new StoreItemConfig("hen").AddGain("egg", 3));

        Assert.Equal("Loop store item id=egg", Assert.Throws<ArgumentException>(() => store.GetAllGains("egg")).Message);
    }

    [Fact]
    public void A_balance_is_removed_only_if_it_is_there()
    {
        // The tuple is evaluated from left to right, so removing all 100 succeeds only if the
        // refused 101 took nothing.
        Assert.Equal((false, true), (Store.TryRemoveBalance("coin", 101), Store.TryRemoveBalance("coin", 100)));
        Assert.Equal(0, Store.GetBalance("coin"));
    }

    [Fact]
    public void Faults_of_the_catalogue_are_errors_that_name_the_item()
    {
        Assert.Equal("Item with ID red already exists", MessageOf(() => Store.AddItem(Store.GetItem("red")!)));
        Assert.Equal("Invalid item: hat", MessageOf(() => Store.GetCost("hat", "coin")));
        // A reference to itself is caught while the configuration is being built, before a store
        // exists.
        Assert.Equal(
            "Cannot reference the same store item ID", MessageOf(() => new StoreItemConfig("a").AddGain("a", 1)));

        static string MessageOf(Action action) => Assert.Throws<ArgumentException>(action).Message;
    }

    private static IEnumerable<string> Describe(IEnumerable<IItemBundle> bundles) =>
        bundles.Select(bundle => $"{bundle.Id} {bundle.Amount}");

    private StoreManager StoreOf(params IStoreItemConfig[] items)
    {
        // Starts empty, so the items begin at 0 and a test sets the balances it needs.
        var balances = new Dictionary<string, int>();
        var store = new StoreManager(_economy.Analytics, new JsonDataManager(), "own", items, balances);
        // Awaited on the host so that the store is ready before a test uses it.
        _economy.Host.Await(store.Initialize());
        return store;
    }
}
