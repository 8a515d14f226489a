/*
 * Compares the character's x with the post's own on every step and latches IsChecked at the first
 * step that finds the character level with it or beyond. The setter does the visible work, so the
 * reset in OnBegin also plays the "off" animation, without a sound.
 */
using Tolvenmar;

namespace App;

/// <summary>A lantern post that lights up as the character passes, and where a revive starts.</summary>
public sealed class CheckPoint(SkeletonAnimHelper animHelper) : AnimatedEntity(interval: 0.05f)
{
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject(LevelTag)] private readonly ICharacterManager _characterManager = null!;

    public bool IsChecked
    {
        get;
        set
        {
            field = value;
            animHelper.PlayAnimByName(value ? "on" : "off", loop: false);
            if (value)
            {
                _audioManager.PlaySound(Audio.CheckPoint);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SharedServices.ResolveInjection(this);
        Animate(animHelper.Animation);
        OnEveryStep(Step);
    }

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        IsChecked = false;
    }

    private void Step(float dt)
    {
        // Without the IsChecked test, the sound and the animation would start again on every later
        // step.
        if (!IsChecked && _characterManager.Position.X >= Transform.Position.X)
        {
            IsChecked = true;
        }
    }
}
