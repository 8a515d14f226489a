using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>How the position finders see the grid: as a walker that enters no kind of block.</summary>
internal static class Walking
{
    public const int Mask = 0;

    /// <summary>Tells whether a cell can be entered at no cost.</summary>
    public static bool IsFree(this IMatrix matrix, Vector2Int cell) => matrix.IsPassable(cell, Mask, maxCost: 0);
}
