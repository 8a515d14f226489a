using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Places, turns and mirrors an entity as its tile says; a body follows its transform by itself.</summary>
public static class ParseUtils
{
    public static void SetEntityPosition(Transform transform, int gridX, int gridY, float gridSize) =>
        SetEntityPosition(transform, gridX * gridSize, gridY * gridSize);

    public static void SetEntityPosition(Transform transform, float x, float y) =>
        transform.LocalPosition = new Vector3(x, y, transform.LocalPosition.Z);

    public static void SetEntityRotation(Transform transform, float angle) => transform.LocalAngle = angle;

    /// <summary>Reads a tile's vertical flip and quarter turn as degrees anticlockwise.</summary>
    public static float ConvertTileDataToDeltaAngle(ITileData tile) => (tile.IsFlippedY, tile.IsRotated) switch
    {
        (false, false) => 0,
        (true, true) => 90,
        (true, false) => 180,
        (false, true) => 270,
    };

    /// <summary>The scale that mirrors in x for a tile flipped in x, or else in y for one flipped in y.</summary>
    public static Vector3 ConvertTileDataToScale(ITileData tile) => tile switch
    {
        { IsFlippedX: true } => new Vector3(-1, 1, 1),
        { IsFlippedY: true } => new Vector3(1, -1, 1),
        _ => Vector3.One,
    };
}
