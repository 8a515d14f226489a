using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Paints a cell's first tile into a layer, and consumes all of its tiles.</summary>
public sealed class TilemapHandler(TileLayer tileMap, int offsetX, int offsetY) : ITileHandler
{
    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        var tile = data[0];
        tileMap[info.X + offsetX, info.Y + offsetY] =
            TileWord.Pack(tile.TileId, tile.BrushId, tile.IsFlippedX, tile.IsFlippedY, tile.IsRotated);
        return data;
    }
}
