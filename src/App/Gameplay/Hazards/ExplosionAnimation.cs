using System.Numerics;

namespace App;

/// <summary>The burst in which the character ends; it removes itself when it is over.</summary>
public sealed class ExplosionAnimation(SkeletonAnimHelper animHelper) : AnimatedEntity(interval: 1f / 30)
{
    public Vector2 ScaleAnim
    {
        get => Transform.LocalScale.AsVector2();
        set => Transform.LocalScale = new Vector3(value, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Animate(animHelper.Animation);
        ScaleAnim = Vector2.One;
    }

    protected override void OnBegin() => animHelper.PlayAnimByName("Die", loop: false, () => Kill());

    protected override void OnEnd() => ScaleAnim = Vector2.One;
}
