using System.Globalization;
using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The template of every thing in a level: its look, its physics and its behaviour, put together.</summary>
internal static class EntityTemplates
{
    /// <summary>How far below a ledge's top the underside may be, as a world step starts, to be lifted.</summary>
    /// <remarks>
    /// The fall within that step comes on top: a landing short of a ledge by this much counts at the top of a jump,
    /// and by less the faster the character falls, down to nothing at ten cells a second, after a fall of half a cell.
    /// </remarks>
    private const float LedgeGrace = 0.15f;

    // A little smaller than its picture, so that a near miss of a wall is a miss.
    private static readonly ConvexShape CharacterBody = ConvexShape.Box(new(0.88f, 0.92f), new(0, 0.46f));

    // Smaller again, so that a graze of a trap is forgiven.
    private static readonly ConvexShape CharacterHeart = ConvexShape.Box(new(0.66f, 0.72f), new(0, 0.46f));

    private static readonly Trap.SkinAndRenders[] TrapRenderers =
    [
        .. TrapLooks.ByTileId.Select(pair => new Trap.SkinAndRenders(
            Enum.Parse<Trap.TrapSkin>(string.Create(CultureInfo.InvariantCulture, $"Trap_{pair.Key}")),
            Of(root => BuildTrapRenderer(root, pair.Value)))),
    ];

    public static IReadOnlyList<Template> All =>
    [
        Of(BuildWall),
        Of(root => new Trap(TrapRenderers, root.AddChild("look").Transform)),
        Of(root => new Water(HazardLooks.AddWater(root), root.AddTrigger(HazardLooks.WaterTrigger))),
        Of(root => new Monster(
            [new(Monster.MonsterSkin.Fish, HazardLooks.AddFish(root).Helped())],
            root.AddTrigger(HazardLooks.FishTrigger))),
        Of(root => new Coin(CourseLooks.AddCoin(root), root.AddTrigger(CourseLooks.CoinTrigger))),
        Of(BuildJumper),
        Of(root => new GlowDeco(SceneryLooks.AddGlow(root).Helped(), root.AddTrigger(SceneryLooks.GlowTrigger))),
        Of(root => new Star(SceneryLooks.AddStar(root).Helped())),
        Of(root => new Lighter(SceneryLooks.AddLight(root), offset: Vector2.Zero)),
        Of(root => new ExplosionAnimation(CharacterLooks.AddDeathBurst(root).Helped())),
        Of(root => new FxCollectGold(CourseLooks.AddCollectEffect(root))),
        Stepping(BuildCharacter),
        Stepping(BuildEndGate),
        Stepping(root => new CheckPoint(CourseLooks.AddCheckPoint(root).Helped())),
        Stepping(_ => new LightController()),
        Stepping(root => new EffectTouchGround(CharacterLooks.AddLandingPuff(root))),
    ];

    /// <summary>
    /// A template whose root carries what <paramref name="build"/> gives, after all that it has added.
    /// </summary>
    private static Template<T> Of<T>(Func<SceneObject, T> build)
        where T : Component => new(() =>
    {
        var root = new SceneObject(typeof(T).Name);
        return root.Add(build(root));
    });

    /// <summary>The same for an entity that acts in every step of the world.</summary>
    private static Template<T> Stepping<T>(Func<SceneObject, T> build)
        where T : Entity => Of(root =>
    {
        root.Add(new UpdateComponent());
        return build(root);
    });

    private static Character BuildCharacter(SceneObject root)
    {
        var body = root.Add(new Body { GravityScale = Character.GravityScaleNormal, StepHeight = LedgeGrace });
        var collider = root.Add(new ShapeCollider(CharacterBody));
        var heart = root.AddChild("heart");
        var look = root.AddChild("look");
        var picture = CharacterLooks.AddBody(look);
        var skins = ItemIds.Skins.Select(id => new CharacterRenderer.Config(id, CharacterLooks.GetSkin(id)));
        CharacterLooks.AddHalo(look);
        return new Character(body, collider, root.Add(new CharacterRenderer([.. skins], picture.Transform, picture)))
        {
            Trigger = heart.Add(new TriggerEntity(heart.AddTrigger(CharacterHeart))),
            DustParticle = CharacterLooks.AddDust(look).SceneObject,
            FlyParticle = CharacterLooks.AddAirTrail(look).SceneObject,
            ShieldBubble = CharacterLooks.AddShield(look).SceneObject,
            Look = look.Transform,
        };
    }

    private static Wall BuildWall(SceneObject root)
    {
        var layer = new TileLayer();
        root.Add(new TileRenderer(layer) { SortingOrder = SortingOrders.Walls });
        root.Add(new TileCollider(layer, id => MapHelper.IsWall((TileType)id)) { Layer = Wall.PhysicsLayer });
        return new Wall(layer);
    }

    private static TrapRenderer BuildTrapRenderer(SceneObject root, TrapLook look)
    {
        var animator = look.AddTo(root);
        if (look.HasGlint)
        {
            root.Add(new TrapSharpEffect(animator));
        }

        return new TrapRenderer(root.AddTrigger(look.Trigger));
    }

    private static Jumper BuildJumper(SceneObject root) => new(
        [
            new(Jumper.JumpSkin.AutoJump, CourseLooks.AddPad(root).Helped()),
            new(Jumper.JumpSkin.ManualJump, CourseLooks.AddRing(root).Helped()),
        ],
        root.AddTrigger(CourseLooks.RingTrigger),
        root.AddTrigger(CourseLooks.PadTrigger));

    private static EndGate BuildEndGate(SceneObject root)
    {
        var (skeleton, magnet, confetti) = CourseLooks.AddGate(root);
        return new EndGate(skeleton.Helped(), magnet, confetti);
    }

    private static ShapeCollider AddTrigger(this SceneObject owner, ConvexShape shape) =>
        owner.Add(new ShapeCollider(shape) { IsTrigger = true });

    private static SkeletonAnimHelper Helped(this SkeletonRenderer skeleton) =>
        skeleton.SceneObject.Add(new SkeletonAnimHelper());
}
