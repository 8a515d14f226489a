using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>One pass over the cells of a map.</summary>
public interface ITileProcessor
{
    void Process(IServiceLocator serviceLocator, ITileManager tileManager, RectInt area);
}

/// <summary>Shorthands over <see cref="ITileProcessor"/>.</summary>
public static class TileProcessorExtensions
{
    /// <summary>Makes the pass over the whole map.</summary>
    public static void Process(
        this ITileProcessor processor, IServiceLocator serviceLocator, ITileManager tileManager) =>
        processor.Process(serviceLocator, tileManager, new RectInt(0, 0, tileManager.Width, tileManager.Height));
}
