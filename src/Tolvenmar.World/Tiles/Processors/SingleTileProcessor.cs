using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Hands every cell to a handler, row by row, and clears the tiles that it consumes.</summary>
/// <param name="gridOffset">Shifts the coordinates that the handler sees.</param>
public sealed class SingleTileProcessor(ITileHandler tileHandler, Vector2Int gridOffset = default) : ITileProcessor
{
    public void Process(IServiceLocator serviceLocator, ITileManager tileManager, RectInt area)
    {
        var info = new GridInfo { Size = tileManager.GridSize };
        foreach (var (x, y) in area.EnumerateCells())
        {
            (info.X, info.Y) = (x + gridOffset.X, y + gridOffset.Y);
            var handled = tileHandler.Handle(serviceLocator, info, tileManager.GetTileData(x, y));

            // Backwards, in case the handler has answered with the cell's own list.
            for (var i = handled.Count - 1; i >= 0; i--)
            {
                tileManager.ClearTileData(x, y, handled[i]);
            }
        }
    }
}
