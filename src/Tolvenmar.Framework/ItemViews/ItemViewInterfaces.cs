namespace Tolvenmar;

/// <summary>A cell that shows an item and can be pressed.</summary>
public interface IItemView
{
    IItem? Model { get; set; }

    /// <summary>Called with the <see cref="Model"/> when the cell is pressed.</summary>
    Action<IItem?>? PressedCallback { get; set; }
}

/// <summary>A cell whose model is an <see cref="IStoreItem"/>.</summary>
public interface IStoreItemView : IItemView;

/// <summary>A cell that shows what a store item brings.</summary>
public interface IStoreItemPackView : IStoreItemView
{
    /// <summary>Where the cell finds its icons. It shows nothing until it has both this and a model.</summary>
    IItemViewConfig? Config { get; set; }
}

/// <summary>A counter of a store item's balance.</summary>
public interface IStoreItemBalanceView : IStoreItemView
{
    /// <summary>Whether the counter follows its model's balance by itself.</summary>
    bool IsAutoSyncBalance { get; set; }

    /// <summary>The seconds that the counter takes to reach a new balance.</summary>
    float AnimationDuration { get; set; }

    /// <summary>The number on show, which trails <see cref="Balance"/> while it counts.</summary>
    float DisplayBalance { get; }

    int Balance { get; }

    void SetBalance(int balance, bool animating);

    /// <summary>Sets the composite format of the text; an empty one brings back the configured format.</summary>
    void SetFormat(string format);
}
