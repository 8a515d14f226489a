using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>The character and its effects, each added under an object that stands at the character's feet.</summary>
public static class CharacterLooks
{
    private const string SkinPrefix = "skin_";

    private static readonly Vector2 Middle = new(0, 0.5f);

    /// <summary>Gives the picture of a skin item such as "skin_default", pivoted in its middle.</summary>
    public static Sprite GetSkin(string itemId) => Sprites.Get("objects/skins/" + itemId[SkinPrefix.Length..]);

    /// <summary>Gives the picture of a skin item's character after a fall, put out and dizzy.</summary>
    public static Sprite GetDazedSkin(string itemId) => Sprites.Get("ui/dazed/" + itemId[SkinPrefix.Length..]);

    /// <summary>Adds the body, without a skin; its own transform is the one to spin.</summary>
    public static SpriteRenderer AddBody(SceneObject parent)
    {
        var body = parent.AddChild("body");
        body.Transform.LocalPosition = new Vector3(Middle, 0);
        return body.Add(new SpriteRenderer { SortingOrder = SortingOrders.Character });
    }

    public static SkeletonRenderer AddHalo(SceneObject parent) =>
        parent.AddSkeleton("character/halo", SortingOrders.Halo, Middle).Looping("flicker");

    /// <summary>Adds the bubble of a shield, which shows while its object is active.</summary>
    public static SkeletonRenderer AddShield(SceneObject parent) =>
        parent.AddSkeleton("character/shield", SortingOrders.Effects, Middle).Looping("shimmer");

    /// <summary>Adds the dust, which rises while its object is active and moves.</summary>
    public static ParticleEmitter AddDust(SceneObject parent) =>
        parent.AddParticles("character/dust", SortingOrders.Trails, new Vector2(-0.4f, 0.08f));

    /// <summary>Adds the embers, which are left behind while their object is active and moves.</summary>
    public static ParticleEmitter AddAirTrail(SceneObject parent) =>
        parent.AddParticles("character/air-trail", SortingOrders.Trails, Middle);

    /// <summary>Adds the puff, which is over 0.4 s after it is played.</summary>
    public static ParticleEmitter AddLandingPuff(SceneObject parent) =>
        parent.AddParticles("character/landing-puff", SortingOrders.Trails);

    /// <summary>Adds the burst that plays "Die", under an object 0.9 above the character's feet.</summary>
    public static SkeletonRenderer AddDeathBurst(SceneObject parent) =>
        parent.AddSkeleton("character/death-burst", SortingOrders.Effects);
}
