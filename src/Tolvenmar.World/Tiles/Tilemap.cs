using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The layers of a map, and the offsets that keep the ids of their tile sets apart.</summary>
public interface ITilemap
{
    ITilesetOffset TilesetOffset { get; }

    IReadOnlyList<TileLayer> Tilemaps { get; }
}

/// <summary>Offers the <see cref="TileLayerGroup"/> on its own object to the tile pipeline.</summary>
public sealed class Tilemap(TilesetOffset tilesetOffset) : Component, ITilemap
{
    public ITilesetOffset TilesetOffset => tilesetOffset;

    public IReadOnlyList<TileLayer> Tilemaps => SceneObject.Get<TileLayerGroup>().Layers;

    /// <summary>Whether <see cref="OptimizeMap"/> is offered to the map's author, which it never is.</summary>
    public static bool CanOptimizeMap() => false;

    /// <summary>Logs every tile id that a cell holds more than once.</summary>
    public void Verify() => new TilePreValidator().Process(new ServiceLocator(), new TileManager(this));

    /// <summary>Shrinks every layer to its painted tiles, and has it stay that way.</summary>
    public void OptimizeMap()
    {
        foreach (var layer in Tilemaps)
        {
            layer.AutoShrink = true;
            layer.Trim();
        }
    }
}
