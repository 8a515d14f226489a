using System.Numerics;
using Tolvenmar;

namespace App;

/// <summary>Creates one <typeparamref name="T"/> for the first tile of a cell, and consumes all its tiles.</summary>
internal abstract class LevelObjectHandler<T> : ITileHandler
    where T : Entity
{
    /// <summary>The z of an object that stands just in front of the walls and the character.</summary>
    protected const float InFront = -0.01f;

    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        var tile = data[0];
        serviceLocator.Resolve<IEntityManager>().CreateEntity<T>(entity =>
        {
            entity.Transform.LocalPosition = new Vector3(info.X, info.Y, 0) + GetOffset((TileType)tile.TileId);
            SetUp(entity, tile);
        });
        return data;
    }

    /// <summary>Where the object stands, from the lower left corner of its cell.</summary>
    protected abstract Vector3 GetOffset(TileType type);

    /// <summary>Gives the object its look; it may come from the pool with another.</summary>
    protected virtual void SetUp(T entity, ITileData tile)
    {
    }
}
