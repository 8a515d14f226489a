using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Draws the character in once it is near, and completes the level when it arrives.</summary>
public sealed class EndGate(
    SkeletonAnimHelper animHelper, ParticleEmitter magnetParticle, ParticleEmitter touchGateParticle)
    : AnimatedEntity(interval: 0.05f)
{
    /// <summary>How many cells ahead of the gate its pull begins.</summary>
    public const float Reach = 8;

    private static readonly Vector2 EndOffset = new(0.5f, -0.4f);

    private static readonly CameraShake Shake = new(
        Duration: 1.5f, Strength: new Vector2(3), Vibrato: 50, Randomness: 0.1f, InitialAngle: -1, Smoothness: 0.1f);

    [Inject(LevelTag)] private readonly ICharacterManager _characterManager = null!;
    [Inject(LevelTag)] private readonly IEntityManager _entityManager = null!;
    [Inject(LevelTag)] private readonly IStateManager _stateManager = null!;

    private Vector2? _startPoint;
    private float _progress;
    private bool _hasArrived;

    protected override void OnCreate()
    {
        base.OnCreate();
        Animate(animHelper.Animation);
        OnEveryStep(Step);
    }

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);

        // A gate from the pool that was still pulling would complete a restarted level at once.
        (_startPoint, _progress, _hasArrived) = (null, 0, false);
    }

    private void Step(float dt)
    {
        if (_characterManager.Character is not { } character)
        {
            return;
        }

        var gate = Transform.Position.AsVector2();
        if (_startPoint is null && _characterManager.Position.X > gate.X - Reach)
        {
            character.CompleteMap = true;
            magnetParticle.Play();
            _startPoint = _characterManager.Position.AsVector2();
            Lighter.SwitchAll(_entityManager, isOn: false);
        }

        if (_startPoint is { } start)
        {
            Pull(start, gate + EndOffset);
        }

        if (!_hasArrived && _characterManager.Position.X > gate.X)
        {
            Arrive();
        }
    }

    /// <summary>Moves the character along a curve that sets off level and bends towards the gate.</summary>
    private void Pull(Vector2 start, Vector2 end)
    {
        _progress = Math.Min(_progress + Time.Delta, 1);
        var mid = new Vector2((start.X + end.X) / 2, start.Y);
        var point = Vector2.Lerp(Vector2.Lerp(start, mid, _progress), Vector2.Lerp(mid, end, _progress), _progress);
        _characterManager.Position = new Vector3(point, 0);
    }

    private void Arrive()
    {
        _hasArrived = true;
        animHelper.PlayAnimByName("End", loop: false);
        touchGateParticle.Play();
        Camera.Main?.SceneObject.Find<CameraController>()?.Shake(Shake);
        _stateManager.Complete();
    }
}
