namespace Tolvenmar.Engine;

/// <summary>A map of the Tiled editor: a finite orthogonal .tmx file with CSV layers and external tile sets.</summary>
/// <param name="Layers">The layers that hold a tile, from back to front; the map's bottom row is row 0.</param>
/// <param name="Properties">The map's custom properties, by name.</param>
public sealed record TiledMap(IReadOnlyList<TileLayer> Layers, IReadOnlyDictionary<string, string> Properties)
{
    /// <summary>Reads a map from under the content folder.</summary>
    /// <exception cref="ContentException">The map or one of its tile sets is missing or cannot be used.</exception>
    public static TiledMap Load(string path) => new TiledMapReader(new TiledFile(path, "map")).Read();
}
