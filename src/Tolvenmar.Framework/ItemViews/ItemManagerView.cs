using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Fills itself with a cell for each of its items that the factory has a cell for.</summary>
public sealed class ItemManagerView(ScriptableMultiItemViewFactory factory, IReadOnlyList<ScriptableItem> items)
    : Component
{
    /// <summary>Raised with the model of the cell that was pressed.</summary>
    public event Action<IItem?>? ItemPressed;

    protected override void OnCreate()
    {
        foreach (var item in items)
        {
            var view = factory.Create(item.Id, Transform, ServiceLocator.Instance);
            view?.PressedCallback = model => ItemPressed?.Invoke(model);
        }
    }
}
