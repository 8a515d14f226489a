using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Compares cells with a hash that is cheap, and unique within a grid of 65,536 cells a side.</summary>
internal sealed class Vector2IntMatrixComparer : IEqualityComparer<Vector2Int>
{
    public static Vector2IntMatrixComparer Instance { get; } = new();

    public bool Equals(Vector2Int x, Vector2Int y) => x == y;

    public int GetHashCode(Vector2Int obj) => obj.Y | (obj.X << 16);
}
