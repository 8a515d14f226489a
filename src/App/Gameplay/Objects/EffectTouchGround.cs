/*
 * Plays the dust when the entity begins, then subtracts each step's dt from a timer and kills the
 * entity once it is used up.
 */
using Tolvenmar.Engine;

namespace App;

/// <summary>The puff of dust of a landing.</summary>
public sealed class EffectTouchGround(ParticleEmitter dustParticle) : LevelEntity
{
    private const float Duration = 0.4f;

    private float _remainingTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnEveryStep(Step);
    }

    protected override void OnBegin()
    {
        // Refilled at each begin, so every run lasts the full Duration.
        _remainingTime = Duration;
        dustParticle.Play();
    }

    private void Step(float dt)
    {
        _remainingTime -= dt;
        if (_remainingTime <= 0)
        {
            Kill();
        }
    }
}
