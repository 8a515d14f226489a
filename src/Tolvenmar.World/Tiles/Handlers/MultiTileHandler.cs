/*
 * Runs the handlers in the order given, each on the full tile list, and joins their answers, so a
 * tile consumed by two handlers appears twice.
 */
namespace Tolvenmar;

/// <summary>Gives the same tiles to several handlers in turn.</summary>
public sealed class MultiTileHandler(params ITileHandler[] handlers) : ITileHandler
{
    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        var handled = new List<ITileData>();
        foreach (var handler in handlers)
        {
            handled.AddRange(handler.Handle(serviceLocator, info, data));
        }

        return handled;
    }
}
