/*
 * Adds each cell's tile ids to one shared set, emptied between cells so that equal ids in
 * different cells pass; ids 4, 4, 4 in one cell log two errors, and no tile is removed.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Logs an error for each tile whose id its cell holds already.</summary>
public sealed class TilePreValidator : ITileProcessor
{
    public void Process(IServiceLocator serviceLocator, ITileManager tileManager, RectInt area)
    {
        var ids = new HashSet<int>();
        foreach (var (x, y) in area.EnumerateCells())
        {
            ids.Clear();
            foreach (var tile in tileManager.GetTileData(x, y))
            {
                if (!ids.Add(tile.TileId))
                {
                    Log.Error(FormattableString.Invariant($"Duplicate tile: {tile.TileId} [{x}, {y}]"));
                }
            }
        }
    }
}
