using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A cell in which the next level of an upgrade is bought.</summary>
public sealed class UpgradeItemView : DescribedItemView<IUpgradeItem, ScriptableUpgradeItemConfig>
{
    /// <summary>Shown once there is no further level.</summary>
    public required SceneObject MaxLayer { private get; init; }

    /// <summary>Shown while there is a further level.</summary>
    public required SceneObject UpgradeLayer { private get; init; }

    public required Button UpgradeButton { private get; init; }

    public Action? UpgradeCallback { get; set; }

    protected override void WireButtons() => UpgradeButton.Clicked += () => UpgradeCallback?.Invoke();

    protected override StoreItemObserver CreateObserver() => new UpgradeItemObserver { OnLevelChanged = UpdateState };

    protected override void UpdateState()
    {
        var canUpgrade = Model is not null && Model.Level < Model.MaxLevel;
        UpgradeLayer.IsActive = canUpgrade;
        MaxLayer.IsActive = !canUpgrade;
        CostText.Text = Format(Model?.Costs is [var cost, ..] ? cost.Amount : 0);
    }
}
