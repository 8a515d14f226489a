using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>The water and the fish, with triggers that lie inside their pictures in every frame.</summary>
public static class HazardLooks
{
    /// <summary>The water of one cell below the troughs of its waves.</summary>
    public static ConvexShape WaterTrigger { get; } = ConvexShape.Box(new Vector2(1, 0.66f), new Vector2(0, -0.46f));

    public static ConvexShape FishTrigger { get; } = ConvexShape.Circle(0.27f, new Vector2(0, 0.55f));

    /// <summary>Adds one cell of a pool, under an object at its surface, 0.79 above the foot of the cell.</summary>
    /// <remarks>The triggers "Water_60", "Water_61" and "Water_95" choose bubbles, lantern light or a shadow.</remarks>
    public static Animator AddWater(SceneObject parent) => parent.AddAnimator("water", SortingOrders.Water);

    /// <summary>Adds the fish, under an object at the foot of its cell; "animation" has it snap on the spot.</summary>
    public static SkeletonRenderer AddFish(SceneObject parent) => parent.AddSkeleton("fish", SortingOrders.Hazards);
}
