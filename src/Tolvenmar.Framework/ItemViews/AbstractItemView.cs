using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The base of the cells that are one button, and that a factory can bind to an item.</summary>
public abstract class AbstractItemView<T> : ModelView<T>, IItemView
    where T : class, IItem
{
    public Button? Button { private get; init; }

    public Action<IItem?>? PressedCallback { get; set; }

    IItem? IItemView.Model
    {
        get => Model;
        set => Model = (T?)value;
    }

    protected sealed override void WireButtons() => Button?.OnClick(() => PressedCallback?.Invoke(Model));
}
