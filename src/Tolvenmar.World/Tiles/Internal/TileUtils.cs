using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Places and turns an object for a tile; a <see cref="Body"/> on it follows its transform.</summary>
internal static class TileUtils
{
    public static void ApplyPosition(Transform transform, GridInfo info) =>
        transform.LocalPosition = new Vector3(info.Size * info.X, info.Size * info.Y, transform.LocalPosition.Z);

    public static void ApplyAngle(Transform transform, float angle) => transform.LocalAngle = angle;
}
