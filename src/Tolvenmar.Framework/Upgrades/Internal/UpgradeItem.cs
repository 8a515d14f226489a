namespace Tolvenmar.Internal;

/// <summary>A configured upgrade, which shows the store only the price of its next level.</summary>
internal sealed class UpgradeItem(
    IUpgradeItemConfig config,
    IUpgradeManager upgradeManager,
    IStoreManager storeManager) : StoreItem(config, storeManager), IUpgradeItem
{
    public string BaseId { get; } = config.BaseId;

    public int Level => Balance;

    public int MaxLevel => base.Costs.Count;

    public override IReadOnlyList<IItemBundle> Costs => Level < MaxLevel ? [base.Costs[Level]] : [];

    public override PurchaseResult Purchase() => Upgrade();

    public PurchaseResult Upgrade() => upgradeManager.Upgrade(Id);
}
