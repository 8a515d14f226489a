using Tolvenmar.Engine;

namespace App;

/// <summary>Thorns, shards, saw wheels and fireworks: they kill on touch.</summary>
public sealed class Trap(IReadOnlyList<Trap.SkinAndRenders> skinAndRenders, Transform rendererContainer) : LevelEntity
{
    /// <summary>The looks, each named after its tile.</summary>
    public enum TrapSkin
    {
        Trap_137,
        Trap_139,
        Trap_141,
        Trap_144,
        Trap_147,
        Trap_150,
        Trap_169,
        Trap_171,
        Trap_173,
        Trap_192,
        Trap_195,
        Trap_198,
        Trap_208,
        Trap_209,
        Trap_210,
        Trap_211,
        Trap_212,
        Trap_213,
        Trap_214,
        Trap_215,
        Trap_216,
        Trap_217,
        Trap_218,
        Trap_219,
        Trap_220,
        Trap_109,
        Trap_201,
        Trap_203,
        Trap_221,
        Trap_224,
        Trap_225,
        Trap_226,
    }

    public TrapSkin Skin
    {
        get;
        set
        {
            field = value;
            UpdateSkin();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateSkin();
    }

    private void UpdateSkin()
    {
        while (rendererContainer.Children is [.., var last])
        {
            last.SceneObject.Destroy();
        }

        var look = skinAndRenders.First(row => row.Skin == Skin).TrapRenderer.Instantiate(rendererContainer);
        look.SceneObject.Find<TrapSharpEffect>()?.Trap = this;
        HurtOnEntry(look.Trigger);
    }

    /// <summary>The template of one look.</summary>
    public sealed record SkinAndRenders(TrapSkin Skin, Template<TrapRenderer> TrapRenderer);
}

/// <summary>The root of a trap's look, with the part of its picture that kills.</summary>
public sealed class TrapRenderer(Collider trigger) : Component
{
    public Collider Trigger => trigger;
}
