using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>The things that only set the mood.</summary>
public static class SceneryLooks
{
    /// <summary>One cell of a glow, which stretches with its object.</summary>
    public static ConvexShape GlowTrigger { get; } = ConvexShape.Box(Vector2.One, new Vector2(0, 0.5f));

    /// <summary>Adds a paper star around its object; it plays "TrangVang" and "HongXanh".</summary>
    public static SkeletonRenderer AddStar(SceneObject parent) => parent.AddSkeleton("star", SortingOrders.Scenery);

    /// <summary>Adds light that rises from the ground, one cell wide until its object is stretched.</summary>
    /// <remarks>It plays "Red/Idle" and "Red/Color Overlay", and the same for "Violet", "Blue" and "Green".</remarks>
    public static SkeletonRenderer AddGlow(SceneObject parent) =>
        parent.AddSkeleton("glow", SortingOrders.Scenery).Looping("Red/Idle");

    /// <summary>Adds the level's light, under an object at the character's x and the foot of the map.</summary>
    /// <remarks>
    /// The bool "ShowLight" brings warm beams and "ChangeColor" lifts the shade from the background. Its skeleton is
    /// the back layer, and may be tinted.
    /// </remarks>
    public static Animator AddLight(SceneObject parent) => parent.AddAnimator("light", SortingOrders.Light);
}
