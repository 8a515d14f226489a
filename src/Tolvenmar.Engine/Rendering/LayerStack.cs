namespace Tolvenmar.Engine;

/// <summary>The running draw layers of one run.</summary>
internal sealed class LayerStack
{
    private readonly List<DrawLayer> _layers = [];

    /// <summary>The layers from back to front.</summary>
    public IReadOnlyList<DrawLayer> Layers => _layers;

    public void Add(DrawLayer layer) =>
        _layers.Insert(_layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);

    public void Remove(DrawLayer layer) => _layers.Remove(layer);

    public void Draw(DrawList list)
    {
        list.Clear();
        for (var i = 0; i < _layers.Count; i++)
        {
            try
            {
                _layers[i].Draw(list);
            }
            catch (ContentException exception)
            {
                // It would cut the layer short in every frame to come.
                Application.Fail(exception);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
