using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>One look of a trap, around an object in the middle of its square of cells.</summary>
/// <param name="Name">Its skeleton in the art folder "objects/traps".</param>
/// <param name="Trigger">The part that kills, which lies well inside the picture.</param>
/// <param name="HasGlint">
/// Whether its animator takes the trigger "Star", and asks for it by the events "PlayAnim" and "DestroySchedule".
/// </param>
public sealed record TrapLook(string Name, ConvexShape Trigger, bool HasGlint = false)
{
    public Animator AddTo(SceneObject parent) => parent.AddAnimator("traps/" + Name, SortingOrders.Hazards);
}

/// <summary>The looks of the traps. Those that stand on the floor point up; the map turns them.</summary>
public static class TrapLooks
{
    public static IReadOnlyDictionary<int, TrapLook> ByTileId { get; } = new Dictionary<int, TrapLook>
    {
        [208] = new("thorn", Peak(cells: 1, width: 0.5f, height: 0.69f), HasGlint: true),
        [209] = new("thorn-cluster", Peak(cells: 1, width: 0.64f, height: 0.62f)),
        [210] = new("thorn-low", Strip(width: 0.68f, height: 0.27f)),
        [211] = new("thorn-narrow", Peak(cells: 1, width: 0.22f, height: 0.65f), HasGlint: true),
        [212] = new("shard", Gable(cells: 1, width: 0.32f, eaves: 0.5f, height: 0.75f), HasGlint: true),
        [213] = new("shard-cluster", Gable(cells: 1, width: 0.5f, eaves: 0.36f, height: 0.65f), HasGlint: true),
        [214] = new("shard-low", Strip(width: 0.68f, height: 0.27f)),
        [215] = new("shard-narrow", Gable(cells: 1, width: 0.16f, eaves: 0.6f, height: 0.75f), HasGlint: true),
        [216] = new("saw-small", ConvexShape.Circle(0.33f)),
        [217] = new("bench-saw-small", Gable(cells: 1, width: 0.5f, eaves: 0.22f, height: 0.34f)),
        [218] = new("pinwheel-small", ConvexShape.Circle(0.28f)),
        [219] = new("rocket", Gable(cells: 1, width: 0.2f, eaves: 0.6f, height: 0.79f)),
        [220] = new("crackers", Strip(width: 0.68f, height: 0.27f)),
        [224] = new("sparkler", ConvexShape.Circle(0.28f)),
        [225] = new("burr-small", ConvexShape.Circle(0.28f)),
        [226] = new("shard-floating", Diamond(width: 0.46f, height: 0.64f), HasGlint: true),

        [137] = new("saw", ConvexShape.Circle(0.74f)),
        [139] = new("pinwheel", ConvexShape.Circle(0.6f)),
        [141] = new("fire-wheel", ConvexShape.Circle(0.66f)),
        [169] = new("thorn-bush", Peak(cells: 2, width: 1.38f, height: 1.4f), HasGlint: true),
        [171] = new("shard-bed", Gable(cells: 2, width: 1.14f, eaves: 0.76f, height: 1.52f), HasGlint: true),
        [173] = new("rocket-crate", Gable(cells: 2, width: 1.18f, eaves: 0.9f, height: 1.52f)),
        [201] = new("burr", ConvexShape.Circle(0.6f)),
        [203] = new("bench-saw", Gable(cells: 2, width: 1.2f, eaves: 0.46f, height: 0.76f)),

        [109] = new("burr-large", ConvexShape.Circle(0.95f)),
        [144] = new("saw-large", ConvexShape.Circle(1.18f)),
        [147] = new("pinwheel-large", ConvexShape.Circle(0.95f)),
        [150] = new("fire-wheel-large", ConvexShape.Circle(1.06f)),
        [192] = new("thorn-thicket", Peak(cells: 3, width: 2.24f, height: 2.2f), HasGlint: true),
        [195] = new("shard-spire", Gable(cells: 3, width: 1.8f, eaves: 1, height: 2.38f), HasGlint: true),
        [198] = new("rocket-battery", Gable(cells: 3, width: 2.04f, eaves: 1.1f, height: 2.35f)),
        [221] = new("shard-star", ConvexShape.Circle(0.92f), HasGlint: true),
    };

    private static ConvexShape Peak(int cells, float width, float height) =>
        ConvexShape.Polygon(Above(cells, -width / 2, 0), Above(cells, width / 2, 0), Above(cells, 0, height));

    private static ConvexShape Gable(int cells, float width, float eaves, float height) => ConvexShape.Polygon(
        Above(cells, -width / 2, 0),
        Above(cells, width / 2, 0),
        Above(cells, width / 2, eaves),
        Above(cells, 0, height),
        Above(cells, -width / 2, eaves));

    private static ConvexShape Strip(float width, float height) =>
        ConvexShape.Box(new Vector2(width, height), Above(cells: 1, 0, height / 2));

    private static ConvexShape Diamond(float width, float height) =>
        ConvexShape.Polygon(new(0, -height / 2), new(width / 2, 0), new(0, height / 2), new(-width / 2, 0));

    /// <summary>A point by its height above the floor of a square of so many cells.</summary>
    private static Vector2 Above(int cells, float x, float height) => new(x, height - (cells / 2f));
}
