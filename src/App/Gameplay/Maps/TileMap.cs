using Tolvenmar.Engine;

namespace App;

/// <summary>The layers of a level's map and the tile set that they are painted with.</summary>
public interface ITileMap
{
    /// <summary>The level's own tile set; setting it repaints every layer but those of the number tiles.</summary>
    TileSet? TileSetSkin { get; set; }

    IReadOnlyList<TileLayer> Tilemaps { get; }
}

/// <inheritdoc cref="ITileMap"/>
public sealed class TileMap(IReadOnlyList<TileLayer> tilemaps) : ITileMap
{
    /// <summary>The name of the tile set whose tiles place glowing decoration.</summary>
    public const string NumberTileSet = "tileset-number";

    public TileSet? TileSetSkin
    {
        get;
        set
        {
            field = value;
            foreach (var layer in tilemaps.Where(layer => !IsNumberLayer(layer)))
            {
                layer.TileSet = value;
            }
        }
    }

    public IReadOnlyList<TileLayer> Tilemaps => tilemaps;

    internal static bool IsNumberLayer(TileLayer layer) => layer.TileSet?.Name == NumberTileSet;
}
