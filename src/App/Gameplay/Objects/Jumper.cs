using Tolvenmar.Engine;

namespace App;

/// <summary>A jump platform: a pad that launches the character, or a ring in which it may jump in the air.</summary>
/// <param name="fullCollider">The ring's trigger.</param>
/// <param name="haftCollider">The pad's trigger.</param>
public sealed class Jumper(IReadOnlyList<Jumper.SkinAndAnim> skinAndAnims, Collider fullCollider, Collider haftCollider)
    : AnimatedEntity(interval: 1f / 15)
{
    private SkeletonAnimHelper? _animHelper;
    private bool _isColling;

    public enum JumpSkin
    {
        AutoJump,
        ManualJump,
    }

    public JumpSkin Skin
    {
        get;
        set
        {
            field = value;
            UpdateSkin();
        }
    }

    public bool AutoJump => Skin == JumpSkin.AutoJump;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var trigger in new[] { fullCollider, haftCollider })
        {
            OnTouch(trigger, Enter);
            trigger.TriggerExited += Exit;
        }

        UpdateSkin();
    }

    protected override void OnBegin() => Rest();

    private void UpdateSkin()
    {
        _animHelper = skinAndAnims.FirstOrDefault(row => row.Skin == Skin)?.AnimHelper;
        foreach (var row in skinAndAnims)
        {
            row.AnimHelper.SceneObject.IsActive = row.AnimHelper == _animHelper;
        }

        if (_animHelper is not null)
        {
            Animate(_animHelper.Animation);
        }

        fullCollider.IsEnabled = Skin == JumpSkin.ManualJump;
        haftCollider.IsEnabled = AutoJump;
    }

    private void Enter(Character character)
    {
        if (!_isColling)
        {
            _isColling = true;
            character.EnterCollideJumper(this);
            _animHelper?.PlayAnimByName("Jump", loop: false, Rest);
        }
    }

    // Whether or not the animation is over: a character that left must not keep the right to jump in the air.
    private void Exit(Collider other)
    {
        if (other.SceneObject.Find<Character>() is { } character)
        {
            _isColling = false;
            character.ExitCollideJumper(this);
        }
    }

    private void Rest()
    {
        _isColling = false;
        _animHelper?.PlayAnimByName("Idle", loop: true);
    }

    /// <summary>The child that is shown for one kind of platform.</summary>
    public sealed record SkinAndAnim(JumpSkin Skin, SkeletonAnimHelper AnimHelper);
}
