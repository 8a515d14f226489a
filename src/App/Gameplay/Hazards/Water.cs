using Tolvenmar.Engine;

namespace App;

/// <summary>One cell of a pool, which puts the lantern out.</summary>
public sealed class Water(Animator animator, Collider trigger) : LevelEntity
{
    /// <summary>The looks, each named like the animator's trigger that shows it.</summary>
    public enum WaterSkin
    {
        Water_60,
        Water_61,
        Water_95,
    }

    public WaterSkin Skin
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
        HurtOnEntry(trigger);
        UpdateSkin();
    }

    private void UpdateSkin()
    {
        if (Enum.GetName(Skin) is { } name)
        {
            animator.SetTrigger(name);
        }
    }
}
