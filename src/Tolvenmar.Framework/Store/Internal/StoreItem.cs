namespace Tolvenmar.Internal;

/// <summary>A configured item as the store sees it, and the base of inventory and upgrade items.</summary>
internal class StoreItem(IStoreItemConfig config, IStoreManager manager)
    : ObserverManager<StoreItemObserver>, IStoreItem
{
    public string Id => config.Id;

    public string Name => config.Name;

    public string Description => config.Description;

    public virtual IReadOnlyList<IItemBundle> Costs => config.Costs;

    public IReadOnlyList<IItemBundle> Gains => config.Gains;

    public virtual int Balance => manager.GetBalance(Id);

    public virtual PurchaseResult Purchase() => manager.Purchase(Id);

    public IReadOnlyList<IItemBundle> GetAllCosts() => manager.GetAllCosts(Id);

    public IReadOnlyList<IItemBundle> GetAllGains() => manager.GetAllGains(Id);
}
