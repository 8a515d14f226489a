using Tolvenmar.Engine;
using Tolvenmar.Internal;
using static System.FormattableString;

namespace Tolvenmar;

/// <summary>The store: expands costs and gains, keeps the balances, and reports every change.</summary>
public sealed class StoreManager : ObserverManager<StoreManagerObserver>, IStoreManager
{
    // An expansion that needs more entries than this is taken for a cycle.
    private const int MaxExpansionEntries = 99;

    private readonly IAnalyticsManager _analyticsManager;
    private readonly IStoreManagerData _data;
    private readonly Dictionary<string, IStoreItem> _items;
    private readonly LazyTask _initializer;

    public StoreManager(IAnalyticsManager analyticsManager, IDataManager dataManager, IStoreManagerConfig config)
        : this(
            analyticsManager,
            dataManager,
            config.DataKey,
            config.Items,
            config.DefaultBalances.ToDictionary(bundle => bundle.Id, bundle => bundle.Amount))
    {
    }

    public StoreManager(
        IAnalyticsManager analyticsManager,
        IDataManager dataManager,
        string dataKey,
        IEnumerable<IStoreItemConfig> items,
        IReadOnlyDictionary<string, int> defaultBalances)
    {
        _analyticsManager = analyticsManager;
        _data = new StoreManagerData(dataManager, dataKey, defaultBalances);
        _items = items.ToDictionary(item => item.Id, IStoreItem (item) => new StoreItem(item, this));
        _initializer = new LazyTask(Start);
    }

    public Task Initialize() => _initializer.Task;

    public void AddItem(IStoreItem item)
    {
        if (!_items.TryAdd(item.Id, item))
        {
            throw new ArgumentException($"Item with ID {item.Id} already exists");
        }
    }

    public IStoreItem? GetItem(string id) => _items.GetValueOrDefault(id);

    public IReadOnlyList<IItemBundle> GetAllGains(string id) => GetItem(id) is { } item ? GetAllGains(item, 1) : [];

    public IReadOnlyList<IItemBundle> GetAllCosts(string id) => GetItem(id) is { } item ? GetAllCosts(item, 1) : [];

    public PurchaseResult Purchase(string id, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(amount);
        if (amount > 1 && GetItem(id) is IUpgradeItem)
        {
            // Its price is that of the next level only, which would be charged for every level bought.
            throw new ArgumentOutOfRangeException(
                nameof(amount), amount, $"The levels of {id} are bought one at a time, each at its own price");
        }

        var result = CanPurchase(id, amount, out var costs, out var gains);
        if (!result.Ok)
        {
            return result;
        }

        foreach (var cost in costs)
        {
            AddBalance(_items[cost.Id], -cost.Amount, save: false);
        }

        foreach (var gain in gains)
        {
            AddBalance(_items[gain.Id], gain.Amount, save: false);
        }

        _data.Save();
        return result;
    }

    public PurchaseResult CanPurchase(string id) => CanPurchase(id, 1, out _, out _);

    public int GetBalance(string id) => _data.GetItemBalance(id);

    public void AddBalance(string id, int amount)
    {
        if (GetItem(id) is { } item)
        {
            AddBalance(item, amount, save: true);
        }
    }

    private async Task Start()
    {
        await _data.Initialize();
        await _analyticsManager.Initialize(ServiceInitializer.SdkTimeOut);
    }

    private PurchaseResult CanPurchase(string id, int amount, out ItemBundle[] costs, out ItemBundle[] gains)
    {
        (costs, gains) = ([], []);
        if (GetItem(id) is not { } item)
        {
            return PurchaseResult.Refusal($"Item {id} not exist");
        }

        // At its top level an upgrade has no price left, which must not make a further level free.
        if (item is IUpgradeItem upgrade && upgrade.Level >= upgrade.MaxLevel)
        {
            return PurchaseResult.Refusal("Item has maxed level");
        }

        if (!TryGetAllItems(item, amount, out costs, out gains))
        {
            return PurchaseResult.Refusal(Invariant($"Amount {amount} of item {id} is too large"));
        }

        foreach (var entries in costs.GroupBy(cost => _items[cost.Id]))
        {
            // An item that has costs of its own is paid for through those, which are in the list too.
            var currency = entries.Key;
            if (currency.Costs.Count == 0 && GetBalance(currency.Id) < entries.Sum(cost => (long)cost.Amount))
            {
                return PurchaseResult.Refusal($"Not enough {currency.Name}");
            }
        }

        return PurchaseResult.Success;
    }

    private void AddBalance(IStoreItem item, int amount, bool save)
    {
        // A full balance stays full, and everyone is told the change that was made rather than the one asked for.
        var previous = GetBalance(item.Id);
        var balance = int.CreateSaturating((long)previous + amount);
        var change = balance - previous;
        _data.SetItemBalance(item.Id, balance);
        item.DispatchEvent(observer => observer.OnBalanceChanged?.Invoke(balance, change));
        DispatchEvent(observer => observer.OnItemBalanceChanged?.Invoke(item, balance, change));
        if (save)
        {
            _data.Save();
        }

        _analyticsManager.LogEvent("track_store", new()
        {
            ["store_result"] = "add_balance",
            ["store_item_id"] = item.Id,
            ["store_item_amount"] = change,
            ["store_item_balance"] = balance,
        });
    }

    /// <summary>Expands what a purchase pays and gains, and tells whether every amount fits, negated if paid.</summary>
    private bool TryGetAllItems(IStoreItem item, int amount, out ItemBundle[] costs, out ItemBundle[] gains)
    {
        try
        {
            costs = GetAllCosts(item, amount);
            gains = GetAllGains(item, amount);
        }
        catch (OverflowException)
        {
            (costs, gains) = ([], []);
            return false;
        }

        return Array.TrueForAll(costs, cost => cost.Amount != int.MinValue);
    }

    private ItemBundle[] GetAllGains(IStoreItem item, int amount) => GetAllItems(item, amount, each => each.Gains);

    private ItemBundle[] GetAllCosts(IStoreItem item, int amount) =>
        [.. item.Costs.SelectMany(cost => GetAllItems(
            _items[cost.Id], checked(cost.Amount * amount), each => each.Costs))];

    /// <summary>Follows costs or gains breadth first from <paramref name="root"/>, and sums them by item.</summary>
    /// <exception cref="OverflowException">An amount does not fit in 32 bits.</exception>
    private ItemBundle[] GetAllItems(IStoreItem root, int amount, Func<IStoreItem, IReadOnlyList<IItemBundle>> getter)
    {
        var sums = new OrderedDictionary<string, int>();
        var queue = new Queue<(IStoreItem Item, int Amount)>([(root, amount)]);
        var overflows = false;
        for (var processed = 0; queue.TryDequeue(out var entry); processed++)
        {
            if (processed == MaxExpansionEntries)
            {
                throw new ArgumentException($"Loop store item id={root.Id}");
            }

            // Overflow is told only at the end, so that a loop, whose amounts grow too, is still told as a loop.
            sums[entry.Item.Id] = Fit((long)sums.GetValueOrDefault(entry.Item.Id) + entry.Amount);
            foreach (var bundle in getter(entry.Item))
            {
                queue.Enqueue((_items[bundle.Id], Fit((long)bundle.Amount * entry.Amount)));
            }
        }

        return overflows
            ? throw new OverflowException($"An amount of store item id={root.Id} does not fit in 32 bits")
            : [.. sums.Select(sum => new ItemBundle(sum.Key, sum.Value))];

        int Fit(long value)
        {
            overflows |= value is < int.MinValue or > int.MaxValue;
            return int.CreateSaturating(value);
        }
    }
}
