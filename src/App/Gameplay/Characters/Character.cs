using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The player's entity: it runs to the right on its own, jumps when asked, and ends the attempt.</summary>
/// <remarks>
/// Its position is the middle of its underside. It only sets its body's velocity; the physics moves it.
/// </remarks>
public sealed class Character(Body body, Collider collider, CharacterRenderer renderer) : LevelEntity
{
    /// <summary>In units per second.</summary>
    public const float MoveSpeedNormal = 10.45f;

    /// <summary>The upward speed of a jump.</summary>
    public const float JumpHeightNormal = 22.2f;

    /// <summary>The upward speed of a launch, and of every jump between it and the next landing.</summary>
    public const float JumpHeightPower = 32.1f;

    public const float GravityScaleNormal = 10.5f;
    public const float GravityScalePower = 10.5f;
    public const float GravityScaleFly = 4;

    /// <summary>In degrees per second.</summary>
    public const float RotateSpeed = 425;

    public const float StunDuration = 0.1f;
    public const float CharHeight = 1;

    private const float FastMultiplier = 1.49f;
    private const float FlyPower = 12;
    private const float FlyThrust = 1.2f;
    private const float JumpHold = 0.1f;
    private const float StuckDistance = 0.001f;
    private const float ProbeOffset = 0.3f;
    private const float ProbeDistance = 0.1f;
    private const int FinishMargin = 6;

    private static readonly Vector3 ExplosionOffset = new(0, 0.9f, -0.01f);

    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject(LevelTag)] private readonly ICharacterManager _characterManager = null!;
    [Inject(LevelTag)] private readonly IEntityManager _entityManager = null!;
    [Inject(LevelTag)] private readonly IMapManager _mapManager = null!;
    [Inject(LevelTag)] private readonly IScheduleManager _scheduleManager = null!;
    [Inject(LevelTag)] private readonly IStateManager _stateManager = null!;

    private readonly UpgradableValue _moveSpeed = new() { Base = MoveSpeedNormal, Multiplier = 1 };
    private IScheduleManager _timers = null!;
    private IScheduleEntry? _invincibleEnd;
    private bool _isGrounded;
    private Vector2 _stepStart;
    private bool _rotating;
    private float _lastX;

    // The time after a jump in which the ground that is still within reach must not count as a landing.
    private float _jumpThreadHold;

    public enum Speed
    {
        Normal,
        Fast,
    }

    /// <summary>The area, smaller than the body, by which traps and water recognise the character.</summary>
    public required TriggerEntity Trigger { private get; init; }

    /// <summary>The dust shown while on the ground.</summary>
    public required SceneObject DustParticle { private get; init; }

    /// <summary>The trail shown from a jump platform to the next landing.</summary>
    public required SceneObject FlyParticle { private get; init; }

    /// <summary>The bubble shown while invincible.</summary>
    public required SceneObject ShieldBubble { private get; init; }

    /// <summary>What carries the character's pictures, which <see cref="Present"/> draws between two steps.</summary>
    public required Transform Look { get; init; }

    public Speed MoveSpeed
    {
        get;
        set
        {
            _moveSpeed.Multiplier = value switch
            {
                Speed.Normal => 1,
                Speed.Fast => FastMultiplier,
                _ => throw new ArgumentOutOfRangeException(nameof(value)),
            };
            field = value;
        }
    }

    /// <inheritdoc cref="CharacterRenderer.Id"/>
    public string? RendererId
    {
        get => renderer.Id;
        set => renderer.Id = value;
    }

    /// <summary>What the player asks for: any upward part tries a jump.</summary>
    public Vector2 Direction
    {
        get;
        set
        {
            field = value;
            if (!CompleteMap)
            {
                Move();
                if (value.Y > 0)
                {
                    Jump();
                }
            }

            renderer.Direction = value;
        }
    }

    public Vector2 Velocity
    {
        get => body.Velocity;
        set
        {
            if (!Tolerance.AreEqual(body.Velocity, value))
            {
                body.Velocity = value;
            }
        }
    }

    /// <summary>Whether the character stands on a wall; setting it is a landing.</summary>
    public bool IsGrounded
    {
        get => _isGrounded;
        set
        {
            _isGrounded = value;
            if (value)
            {
                EnableJumpPower = false;
                FlyParticle.IsActive = false;
                if (AutoJump)
                {
                    Jump();
                }
            }

            DustParticle.IsActive = _isGrounded;
            if (_isGrounded)
            {
                _entityManager.CreateEntity<EffectTouchGround>().Transform.Position = Transform.Position;
            }
        }
    }

    /// <summary>Whether an automatic platform has launched the character since it last landed.</summary>
    public bool EnableJumpPower
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                body.GravityScale = value ? GravityScalePower : EnableFly ? GravityScaleFly : GravityScaleNormal;
            }
        }
    }

    /// <summary>Whether every jump is a small thrust that needs no ground.</summary>
    public bool EnableFly
    {
        get;
        set
        {
            field = value;
            body.GravityScale = value ? GravityScaleFly : GravityScaleNormal;
            FlyParticle.IsActive = value;
        }
    }

    /// <summary>Whether the end gate has taken hold of the character, which then neither runs nor falls.</summary>
    public bool CompleteMap
    {
        get;
        set
        {
            field = value;
            body.Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
            body.Velocity = Vector2.Zero;
        }
    }

    /// <summary>Whether every landing is followed by a jump.</summary>
    public bool AutoJump { get; set; }

    /// <summary>Whether the character is inside a manual platform, where it can jump in the air.</summary>
    public bool CollidingManualJump { get; set; }

    public bool IsStunning { get; set; }

    public bool Invincible
    {
        get;
        set => ShieldBubble.IsActive = field = value;
    }

    /// <summary>The seconds for which the shield is still up; 0 without one.</summary>
    public float ShieldTimeLeft => Invincible && _invincibleEnd is { } end ? end.Duration - end.Elapsed : 0;

    private float JumpHeight => EnableJumpPower ? JumpHeightPower : JumpHeightNormal;

    public bool CanJump() => EnableFly || _isGrounded || CollidingManualJump;

    public void Jump()
    {
        if (!CanJump())
        {
            return;
        }

        _characterManager.JumpCount++;
        if (_isGrounded)
        {
            _jumpThreadHold = JumpHold;
            IsGrounded = false;
        }

        Velocity = Velocity with { Y = EnableFly ? Math.Min(FlyPower, Velocity.Y + FlyThrust) : JumpHeight };
    }

    /// <summary>Restores the run speed.</summary>
    public void Move() => Velocity = Velocity with { X = _moveSpeed.Value };

    /// <summary>Fails the attempt, unless the character is invincible, stunned or dead already.</summary>
    public void TakeDamage()
    {
        if (IsAlive && !IsStunning && !Invincible)
        {
            _stateManager.Fail(StateObserver.FailReason.Killed);
        }
    }

    /// <summary>Fails the attempt, whatever protects the character.</summary>
    public void FallOutOfMap()
    {
        _characterManager.BoosterManager.SetStackableBooster(BoosterType.Heart, 0);
        _stateManager.Fail(StateObserver.FailReason.Fall);
    }

    /// <summary>Protects the character for <paramref name="duration"/> seconds from now.</summary>
    public void EnableInvincible(float duration)
    {
        Invincible = true;
        _invincibleEnd?.Clear();
        _invincibleEnd = _timers.ScheduleOnce(duration, _ => Invincible = false);
    }

    public void Stun()
    {
        IsStunning = true;
        _timers.ScheduleOnce(StunDuration, _ => IsStunning = false);
    }

    public void EnterCollideJumper(Jumper jumper)
    {
        _audioManager.PlaySound(jumper.AutoJump ? Audio.JumpHaftCircle : Audio.JumpFullCircle, 1);
        FlyParticle.IsActive = true;
        if (!jumper.AutoJump)
        {
            CollidingManualJump = true;
        }
        else if (!CompleteMap)
        {
            IsGrounded = false;
            EnableJumpPower = true;
            Velocity = new Vector2(_moveSpeed.Value, JumpHeight);
        }
    }

    public void ExitCollideJumper(Jumper jumper)
    {
        if (!jumper.AutoJump)
        {
            CollidingManualJump = false;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SharedServices.ResolveInjection(this);
        Trigger.Owner = this;
        collider.ContactBegan += OnContactBegan;
        collider.ContactStayed += OnContactStayed;
        collider.ContactEnded += OnContactEnded;
        OnEveryStep(Step);
    }

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        _timers = _scheduleManager.ToManaged();
        Invincible = IsStunning = CollidingManualJump = CompleteMap = EnableJumpPower = EnableFly = false;
        _isGrounded = true;
        _rotating = false;
        renderer.RotateAngle = 0;
    }

    protected override void OnEnd()
    {
        _audioManager.PlaySound(Audio.CharacterDie, 1);
        _entityManager.CreateEntity<ExplosionAnimation>(
            explosion => explosion.Transform.LocalPosition = Transform.Position + ExplosionOffset);
        _timers.ClearAll();
    }

    private static bool IsWall(Collider other) => other.SceneObject.Find<Wall>() is not null;

    /// <summary>
    /// Draws the character <paramref name="lag"/> of a step short of where the world has it, on its way from where the
    /// last step began, so that it moves smoothly whatever the frames' pace against the steps.
    /// </summary>
    public void Present(float lag)
    {
        var position = body.Position;
        var travelled = position - _stepStart;

        // A move of a cell or more in one step was a jump of place, such as a revive, and is not drawn on its way.
        var drawn = travelled.LengthSquared() < 1 ? position - (travelled * lag) : position;
        Look.Position = new Vector3(drawn, Look.Position.Z);
    }

    private void Step(float dt)
    {
        _stepStart = body.Position;
        if (CompleteMap)
        {
            return;
        }

        Move();
        Rotate(dt);
        if (_jumpThreadHold > 0)
        {
            _jumpThreadHold -= dt;
        }

        if (EnableFly)
        {
            body.Rotation = MathUtils.SignedAngle(Vector2.UnitY, Velocity);
        }

        CheckProgress();
    }

    private void CheckProgress()
    {
        var (x, y) = (body.Position.X, body.Position.Y);

        // Only a wall that blocks it head-on can keep the character from advancing.
        if (Math.Abs(_lastX - x) < StuckDistance)
        {
            TakeDamage();
        }

        _lastX = x;
        if (y + 1 < 0)
        {
            body.Position = new Vector2(x, 0);
            FallOutOfMap();
        }

        if (x < 1)
        {
            body.Position = body.Position with { X = 1 };
        }
        else if (x > _mapManager.Width - FinishMargin)
        {
            Direction = Vector2.Zero;
            _stateManager.Complete();
        }
    }

    /// <summary>Tumbles in the air and, after a landing, on until a side lies flat.</summary>
    private void Rotate(float dt)
    {
        var angle = renderer.RotateAngle - (RotateSpeed * dt);
        if (!_isGrounded)
        {
            _rotating = true;
            renderer.RotateAngle = angle;
        }
        else if (_rotating)
        {
            var flat = MathF.Floor(renderer.RotateAngle / 90) * 90;
            _rotating = angle > flat;
            renderer.RotateAngle = Math.Max(angle, flat);
        }
    }

    private void OnContactBegan(Collider other)
    {
        if (IsWall(other))
        {
            IsGrounded = IsOnGround();
            CheckHead();
        }
    }

    private void OnContactStayed(Collider other)
    {
        if (_isGrounded || EnableJumpPower || !IsWall(other))
        {
            return;
        }

        if (_jumpThreadHold <= 0)
        {
            IsGrounded = IsOnGround();
        }

        CheckHead();
    }

    private void OnContactEnded(Collider other)
    {
        if (IsWall(other))
        {
            IsGrounded = false;
        }
    }

    private void CheckHead()
    {
        if (!_isGrounded && IsHearCollideWall())
        {
            TakeDamage();
        }
    }

    private bool IsOnGround() => ProbeWall(-Vector2.UnitY);

    private bool IsHearCollideWall() => !EnableFly && ProbeWall(Vector2.UnitY);

    private bool ProbeWall(Vector2 direction)
    {
        var bounds = collider.Bounds;
        var origin = bounds.Center + (direction * ProbeOffset);
        return Physics2D.BoxCast(origin, bounds.Size, direction, ProbeDistance, Wall.PhysicsLayer);
    }
}
