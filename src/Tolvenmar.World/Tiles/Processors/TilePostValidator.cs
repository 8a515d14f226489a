using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Logs an error for each tile that the passes before it have left in its cell.</summary>
public sealed class TilePostValidator : ITileProcessor
{
    public void Process(IServiceLocator serviceLocator, ITileManager tileManager, RectInt area)
    {
        foreach (var (x, y) in area.EnumerateCells())
        {
            foreach (var tile in tileManager.GetTileData(x, y))
            {
                Log.Error(FormattableString.Invariant($"Tile not handled: id={tile.TileId} [x={x}, y={y}]"));
            }
        }
    }
}
