using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>
/// A thing whose skeleton moves in fixed steps of frame time, and so plays on while the level is paused.
/// </summary>
/// <param name="interval">The seconds from one pose to the next.</param>
public abstract class AnimatedEntity(float interval) : LevelEntity
{
    private IAnimationUpdater? _updater;

    /// <summary>Takes over the advancing of a skeleton, in place of any earlier one.</summary>
    protected void Animate(SkeletonRenderer animation)
    {
        _updater = new SpineAnimationUpdater(animation);
        _updater.SetUpdateInterval(interval);
    }

    protected override void OnUpdate() => _updater?.ProcessUpdate(Time.Delta);
}
