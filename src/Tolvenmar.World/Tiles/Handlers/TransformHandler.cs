using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Puts an existing object where a cell's first tile is, and turns it as that tile is turned.</summary>
public sealed class TransformHandler(Transform transform) : ITileHandler
{
    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        TileUtils.ApplyPosition(transform, info);
        TileUtils.ApplyAngle(transform, data[0].ComputeAngle());
        return [data[0]];
    }
}
