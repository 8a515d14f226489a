namespace Tolvenmar;

/// <summary>The events of one upgrade item.</summary>
public sealed class UpgradeItemObserver : StoreItemObserver
{
    public Action? OnLevelChanged { get; init; }
}

/// <summary>The events of the upgrade service. Each follows the same event of the item itself.</summary>
public sealed class UpgradeManagerObserver
{
    public Action<IUpgradeItem>? OnItemLevelChanged { get; init; }
}
