using System.Globalization;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The base of every cell: it shows its model when it is created, and whenever it gets another.</summary>
public abstract class ModelView<T> : Component
    where T : class
{
    private bool _initialized;

    /// <summary>Raised after the cell has shown a new model.</summary>
    public event Action<T?>? ModelUpdated;

    public T? Model
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (_initialized && !IsDestroyed)
            {
                Refresh();
            }
        }
    }

    /// <summary>Holds the cell's observations of its model, until the model changes or the cell is destroyed.</summary>
    protected ObserverHandle Handle { get; } = new();

    protected static string Format(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    protected sealed override void OnCreate()
    {
        WireButtons();
        _initialized = true;
        Refresh();
    }

    protected sealed override void OnDestroy() => Handle.Dispose();

    protected abstract void WireButtons();

    /// <summary>Shows <paramref name="model"/>, or the lack of one.</summary>
    protected abstract void UpdateModel(T? model);

    private void Refresh()
    {
        Handle.Dispose();
        UpdateModel(Model);
        ModelUpdated?.Invoke(Model);
    }
}
