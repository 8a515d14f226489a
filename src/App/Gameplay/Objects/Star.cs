namespace App;

/// <summary>A paper star that twinkles in the sky.</summary>
public sealed class Star(SkeletonAnimHelper animHelper) : AnimatedEntity(interval: 0.05f)
{
    /// <summary>Chooses the colours; it is read when the star first runs.</summary>
    public int Skin { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Animate(animHelper.Animation);
    }

    protected override void OnStart()
    {
        if (Skin is >= 0 and <= 3)
        {
            animHelper.PlayAnimByName(Skin is 0 or 3 ? "TrangVang" : "HongXanh", loop: true);
        }
    }
}
