using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>A cell of a grid, or a step between two cells.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);

    public static Vector2Int operator +(Vector2Int left, Vector2Int right) => new(left.X + right.X, left.Y + right.Y);
}
