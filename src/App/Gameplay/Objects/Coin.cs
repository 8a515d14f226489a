/*
 * Turns a touch on the trigger into a sound, a CoinCollected event for the level's observers and
 * the coin's own removal; it keeps no count itself.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>A coin, collected by a touch.</summary>
public sealed class Coin(SkeletonRenderer animation, Collider trigger) : AnimatedEntity(interval: 1f / 15)
{
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject(LevelTag)] private readonly IStateManager _stateManager = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        SharedServices.ResolveInjection(this);
        Animate(animation);
        OnTouch(trigger, _ => Collect());
    }

    protected override void OnBegin() => ServiceLocator.ResolveInjection(this, LevelTag);

    private void Collect()
    {
        _audioManager.PlaySound(Audio.CollectCoin);
        // The null-conditional call lets an observer leave CoinCollected unset.
        _stateManager.DispatchEvent(static observer => observer.CoinCollected?.Invoke());
        Kill();
    }
}
