namespace Tolvenmar.Engine;

/// <summary>The layers that together make one tile map, from back to front.</summary>
public sealed class TileLayerGroup(IReadOnlyList<TileLayer> layers) : Component
{
    public IReadOnlyList<TileLayer> Layers => layers;
}
