/*
 * Maps the camera's area back into the layer's own space, walks only the cells found there and
 * lists a sprite for each painted one that has a picture, while the layer's Rebuilt event
 * invalidates the bounds until destruction.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tolvenmar.Engine;

/// <summary>Shows the cells of a layer that the camera sees.</summary>
public sealed class TileRenderer : Renderer
{
    public TileRenderer(TileLayer layer)
    {
        Layer = layer;
        layer.Rebuilt += InvalidateBounds;
    }

    public TileLayer Layer { get; }

    protected internal override Rect LocalBounds => Layer.Area;

    protected internal override void Draw(DrawList list, in View view)
    {
        if (Layer.TileSet is not { } tileSet || !Matrix3x2.Invert(Transform.LocalToWorld, out var worldToLocal))
        {
            return;
        }

        var upright = Transform.LocalToWorld * view.WorldToScreen;
        // Swaps x and y before the layer's transform applies, so a quad built at (5, 2) lands on
        // cell (2, 5).
        var transposed = new Matrix3x2(0, 1, 1, 0, 0, 0) * upright;
        // In an empty layer the last column is at most -1 and the first at least 0, so neither
        // loop runs.
        var (minX, maxX, minY, maxY) = Layer.CellsIn(view.Area.Transformed(worldToLocal));
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var word = Layer[x, y];
                if (word.IsEmpty || tileSet.GetSprite(word.TileId) is not { } sprite)
                {
                    continue;
                }

                // A quarter turn is a flip in x with the axes swapped, which keeps every corner exactly on the grid.
                var cell = word.IsRotated
                    ? Cell(y, x, !word.IsFlippedX, word.IsFlippedY)
                    : Cell(x, y, word.IsFlippedX, word.IsFlippedY);
                list.Add(sprite.Page, sprite.Source, cell, word.IsRotated ? transposed : upright, Color.White);
            }
        }
    }

    protected override void OnDestroy() => Layer.Rebuilt -= InvalidateBounds;

    /// <summary>
    /// A flip starts at the far edge with a negative size: column 3 runs from 4 back to 3, still
    /// within its cell.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Rect Cell(int x, int y, bool flippedX, bool flippedY) =>
        new(flippedX ? x + 1 : x, flippedY ? y + 1 : y, flippedX ? -1 : 1, flippedY ? -1 : 1);
}
