using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Creates an entity where a cell's first tile is, turned as that tile is turned.</summary>
/// <param name="angle">Degrees added to the tile's angle.</param>
/// <param name="initializer">Runs after the entity has been placed and before it begins.</param>
public sealed class EntityHandler<T>(float angle = 0, Action<T>? initializer = null) : ITileHandler
    where T : Entity
{
    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        var tile = data[0];
        serviceLocator.Resolve<IEntityManager>().CreateEntity<T>(entity =>
        {
            TileUtils.ApplyPosition(entity.Transform, info);
            TileUtils.ApplyAngle(entity.Transform, angle + tile.ComputeAngle());
            initializer?.Invoke(entity);
        });
        return [tile];
    }
}
