using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>The end gate: the skeleton that plays "End", and the two effects that wait to be played.</summary>
public sealed record GateLook(SkeletonRenderer Skeleton, ParticleEmitter Magnet, ParticleEmitter Confetti);

/// <summary>The things that help, each added under an object at the middle of the foot of its cell.</summary>
public static class CourseLooks
{
    private static readonly Vector2 MiddleOfCell = new(0, 0.5f);

    /// <summary>Where the middle of the character comes to rest when the gate has drawn it in.</summary>
    private static readonly Vector2 MiddleOfGate = new(0.5f, 0.1f);

    /// <summary>As wide as the coin's glow, so that a graze counts.</summary>
    public static ConvexShape CoinTrigger { get; } = ConvexShape.Circle(0.55f, MiddleOfCell);

    public static ConvexShape PadTrigger { get; } = ConvexShape.Box(new Vector2(0.9f, 0.4f), new Vector2(0, 0.2f));

    /// <summary>Wider than the ring, so that a tap that looks in time is in time.</summary>
    public static ConvexShape RingTrigger { get; } = ConvexShape.Circle(0.8f, MiddleOfCell);

    public static SkeletonRenderer AddCoin(SceneObject parent) =>
        parent.AddSkeleton("coin", SortingOrders.Coins).Looping("spin");

    /// <summary>Adds the sparkle of a collected coin, which waits to be played.</summary>
    public static ParticleEmitter AddCollectEffect(SceneObject parent) =>
        parent.AddParticles("coin/collect", SortingOrders.Effects, MiddleOfCell);

    /// <summary>Adds the lantern post that plays "off" and "on".</summary>
    public static SkeletonRenderer AddCheckPoint(SceneObject parent) =>
        parent.AddSkeleton("check-point", SortingOrders.Props).Looping("sway", LookParts.AmbientTrack);

    /// <summary>Adds the automatic platform, a cushion on the ground that plays "Idle" and "Jump".</summary>
    public static SkeletonRenderer AddPad(SceneObject parent) => parent.AddSkeleton("pad", SortingOrders.Props);

    /// <summary>Adds the manual platform, a ring in the air that plays "Idle" and "Jump".</summary>
    public static SkeletonRenderer AddRing(SceneObject parent) => parent.AddSkeleton("ring", SortingOrders.Props);

    /// <summary>Adds the end gate, under an object at the lower right corner of its cell.</summary>
    /// <remarks>Its clouds reach 2.3 cells down, so its tile belongs three cells above the ground.</remarks>
    public static GateLook AddGate(SceneObject parent) => new(
        parent.AddSkeleton("gate", SortingOrders.Gate, MiddleOfGate).Looping("turn", LookParts.AmbientTrack),
        parent.AddParticles("gate/magnet", SortingOrders.Trails, MiddleOfGate),
        parent.AddParticles("gate/confetti", SortingOrders.Effects, MiddleOfGate));
}
