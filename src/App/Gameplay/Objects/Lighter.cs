using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The level's one light, which travels with the character.</summary>
/// <param name="offset">Its x from the character, and its y in the world.</param>
public sealed class Lighter(Animator animator, Vector2 offset, params Lighter.SkinAndColor[] skinAndColor) : LevelEntity
{
    private const string ShowLight = "ShowLight";
    private const string ChangeColor = "ChangeColor";

    [Inject(LevelTag)] private readonly ICharacterManager _characterManager = null!;

    public bool EnableLight
    {
        get;
        set
        {
            field = value;
            animator.SetBool(ShowLight, value);
            animator.SetBool(ChangeColor, value);
        }
    }

    /// <summary>Chooses the tint of the back layer; a number without a colour leaves it as it is.</summary>
    public int Skin
    {
        get;
        set
        {
            field = value;
            if (Array.Find(skinAndColor, row => row.Skin == value) is { } row)
            {
                animator.Skeleton.Color = row.Color;
            }
        }
    }

    /// <summary>Turns every light of a level on or off.</summary>
    public static void SwitchAll(IEntityManager entityManager, bool isOn)
    {
        foreach (var lighter in entityManager.FindEntities<Lighter>())
        {
            lighter.EnableLight = isOn;
        }
    }

    /// <summary>Takes the beams away and leaves the background as bright as it is.</summary>
    public void Disappear() => animator.SetBool(ShowLight, false);

    protected override void OnCreate()
    {
        base.OnCreate();
        EnableLight = true;
    }

    protected override void OnBegin() => ServiceLocator.ResolveInjection(this, LevelTag);

    // After the steps and not in one, where it would trail the physics and be left behind by a paused revive. It
    // goes with the character as drawn, which moves between the steps.
    protected override void OnLateUpdate()
    {
        var x = _characterManager.Character?.Look.Position.X ?? _characterManager.Position.X;
        Transform.Position = new Vector3(x + offset.X, offset.Y, Transform.Position.Z);
    }

    /// <summary>One tint of the back layer.</summary>
    public sealed record SkinAndColor(int Skin, Color Color);
}
