/*
 * Switches between a looping idle animation and a single flare. A touch starts the flare through
 * Glow, and a timer brings Rest back after GlowDuration.
 */
using Tolvenmar;
using Tolvenmar.Engine;
using static App.ILevelConfig;

namespace App;

/// <summary>Light that rises from a stretch of ground, and flares as the character runs through it.</summary>
public sealed class GlowDeco(SkeletonAnimHelper animHelper, Collider trigger, LevelTheme skin = LevelTheme.Red)
    : AnimatedEntity(interval: 1f / 15)
{
    private const float GlowDuration = 1.4f;

    [Inject(LevelTag)] private readonly IScheduleManager _scheduleManager = null!;

    /// <summary>
    /// The name is the folder part of the animation names, so Red plays "Red/Idle". An undefined
    /// value has no name and fails at construction.
    /// </summary>
    private readonly string _theme = Enum.GetName(skin) ?? throw new ArgumentOutOfRangeException(nameof(skin));
    private IScheduleManager _timers = null!;
    private bool _isAnimating;

    /// <summary>The width in cells.</summary>
    public int Width
    {
        get => (int)Transform.LocalScale.X;
        set => Transform.LocalScale = Transform.LocalScale with { X = value };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Animate(animHelper.Animation);
        OnTouch(trigger, _ => Glow());
    }

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        _timers = _scheduleManager.ToManaged();
        // OnEnd may clear the timer in the middle of a flare, which leaves _isAnimating true;
        // resting here lets the next touch flare again.
        Rest();
    }

    protected override void OnEnd() => _timers.ClearAll();

    private void Glow()
    {
        // Touches during a flare are ignored, so one flare never has two timers.
        if (!_isAnimating)
        {
            _isAnimating = true;
            animHelper.PlayAnimByName($"{_theme}/Color Overlay", loop: false);
            _timers.ScheduleOnce(GlowDuration, _ => Rest());
        }
    }

    private void Rest()
    {
        _isAnimating = false;
        animHelper.PlayAnimByName($"{_theme}/Idle", loop: true);
    }
}
