/*
 * Shows the layer that matches the skin, animates its skeleton through the base class and damages
 * the character on touch. UpdateSkin picks the helper that OnBegin then plays, so a skin must be
 * applied before a life begins.
 */
using Tolvenmar.Engine;

namespace App;

/// <summary>A creature that bites whatever part of the character's body comes near.</summary>
public sealed class Monster(IReadOnlyList<Monster.SkinAndLayer> skinAndLayers, Collider trigger)
    : AnimatedEntity(interval: 1f / 15)
{
    private SkeletonAnimHelper? _animHelper;

    public enum MonsterSkin
    {
        Fish,
    }

    public MonsterSkin Skin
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
        OnTouch(trigger, static character => character.TakeDamage());
        // Applies the default skin too, for a monster whose Skin was never set.
        UpdateSkin();
    }

    protected override void OnBegin() => _animHelper?.PlayAnimByName("animation", loop: true);

    private void UpdateSkin()
    {
        foreach (var (skin, layer) in skinAndLayers)
        {
            // Layers of other skins are hidden, so one look shows at a time.
            layer.SceneObject.IsActive = skin == Skin;
            if (skin == Skin)
            {
                _animHelper = layer;
                Animate(layer.Animation);
            }
        }
    }

    /// <summary>The child that is shown for one look.</summary>
    public sealed record SkinAndLayer(MonsterSkin Skin, SkeletonAnimHelper Layer);
}
