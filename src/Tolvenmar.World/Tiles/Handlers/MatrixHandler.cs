namespace Tolvenmar;

/// <summary>Blocks the cell in the world's <see cref="IMatrix"/>, and passes its tiles on.</summary>
/// <param name="id">The mask of the block.</param>
public sealed class MatrixHandler(ITileHandler handler, int id) : ITileHandler
{
    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        serviceLocator.Resolve<IMatrix>().AddBlock(info.X, info.Y, id, cost: 0);
        return handler.Handle(serviceLocator, info, data);
    }
}
