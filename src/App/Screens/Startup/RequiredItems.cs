using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;
using static App.SettingChecks;

namespace App;

/// <summary>Makes sure that the catalogue of items holds together, and holds what the game's screens rely on.</summary>
internal static class RequiredItems
{
    private const string File = "items.json";

    // What a level cleared with fewer than two revives pays, in rewards.
    private const int CleanRunBonus = 2;

    /// <exception cref="ContentException">The store could not be built from the catalogue.</exception>
    public static void VerifyCatalogue(IServiceLocatorConfig config)
    {
        var store = config.Configs.OfType<IStoreManagerConfig>().FirstOrDefault();
        var inventory = config.Configs.OfType<IInventoryManagerConfig>().FirstOrDefault();
        IStoreItemConfig[] items =
        [
            .. store?.Items ?? [], .. inventory?.Items ?? [],
            .. config.Configs.OfType<IUpgradeManagerConfig>().SelectMany(each => each.Items),
        ];

        RequireOnce(items.Select(item => item.Id), File, id => $"the item {id} is listed twice");
        var balances = store?.DefaultBalances.Select(bundle => bundle.Id) ?? [];
        RequireOnce(balances, File, id => $"the item {id} has two default balances");
        var ids = items.Select(item => item.Id).ToHashSet();
        foreach (var item in items)
        {
            RequireKnown(item.Id, "costs", item.Costs);
            RequireKnown(item.Id, "gains", item.Gains);
        }

        if (inventory is not null)
        {
            VerifyInventory(inventory);
        }

        void RequireKnown(string id, string what, IReadOnlyList<IItemBundle> bundles)
        {
            if (bundles.FirstOrDefault(bundle => !ids.Contains(bundle.Id)) is { } unknown)
            {
                throw Fault(File, $"the item {id} {what} {unknown.Id}, which is not an item of the store");
            }
        }
    }

    /// <exception cref="ContentException">An item that the game names is missing or unfit for its use.</exception>
    public static void VerifyUse(IStoreManager store, IInventoryManager inventory)
    {
        foreach (var id in ItemIds.All)
        {
            Require(store.GetItem(id) is not null, File, $"the game needs the item {id}");
        }

        foreach (var id in ItemIds.All)
        {
            RequireExpansion(id, "costs", () => store.GetAllCosts(id));
            RequireExpansion(id, "gains", () => store.GetAllGains(id));
        }

        var hasCoins = store.GetGains(ItemIds.FreeCoin).Any(gain => gain.Id == ItemIds.Coin);
        Require(hasCoins, File, $"the game needs the item {ItemIds.FreeCoin} to gain {ItemIds.Coin}");

        // The level screens multiply these: each revive of an attempt costs more than the one before, and a level
        // cleared with few revives pays double, which a rewarded ad multiplies again.
        var reviveCost = store.GetCosts(ItemIds.ReviveCost).FirstAmount();
        RequireRoom(ItemIds.ReviveCost, "costs", reviveCost, Constant.MAX_TIME_REVIVE);
        var reward = store.GetGains(ItemIds.CompleteLevel).FirstAmount();
        RequireRoom(ItemIds.CompleteLevel, "gains", reward, CleanRunBonus * GachaLayer.Multipliers.Max());

        foreach (var id in ItemIds.Skins)
        {
            var skin = inventory.GetItem(id)
                ?? throw Fault(File, $"the game needs the skin {id} among the items of the inventory");
            Require(
                skin.Category == ItemIds.SkinCategory,
                File,
                $"the skin {id} has the category \"{skin.Category}\", not \"{ItemIds.SkinCategory}\"");
        }
    }

    private static void VerifyInventory(IInventoryManagerConfig inventory)
    {
        var defaults = inventory.DefaultEquippedItems;
        var categories = defaults.Select(item => item.Category);
        RequireOnce(categories, File, category => $"two default items share the category \"{category}\"");
        if (defaults.FirstOrDefault(item => !inventory.Items.Any(each => each.Id == item.Id)) is { } stray)
        {
            throw Fault(File, $"the default item {stray.Id} is not among the items of the inventory");
        }

        var hasSkin = defaults.Any(item => item.Category == ItemIds.SkinCategory);
        Require(hasSkin, File, $"the game needs a default item of the category \"{ItemIds.SkinCategory}\"");
    }

    // An expansion that loops or overflows ends in an error only when some screen asks for it.
    private static void RequireExpansion(string id, string what, Func<IReadOnlyList<IItemBundle>> expand)
    {
        try
        {
            expand();
        }
        catch (ArgumentException exception)
        {
            throw Fault(File, $"the {what} of the item {id} lead round in a loop: {exception.Message}", exception);
        }
        catch (OverflowException exception)
        {
            throw Fault(File, Invariant($"the {what} of the item {id} add up to more than {int.MaxValue}"), exception);
        }
    }

    private static void RequireRoom(string id, string what, int amount, int factor) => Require(
        Math.Abs((long)amount * factor) <= int.MaxValue,
        File,
        Invariant($"the {what} of the item {id}, {amount}, times {factor} come to more than {int.MaxValue}"));
}
