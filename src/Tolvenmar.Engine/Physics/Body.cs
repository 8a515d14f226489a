using System.Numerics;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Tolvenmar.Engine;

public enum BodyKind
{
    /// <summary>Falls, and is stopped by solid colliders.</summary>
    Dynamic,

    /// <summary>Moves by its velocity alone.</summary>
    Kinematic,
}

/// <summary>Lets the physics move an object, with the colliders on it and below it.</summary>
/// <remarks>A body has no friction and no bounce, and nothing that it hits turns it. Disabling it stops it.</remarks>
public sealed class Body : Component
{
    private (Vector2 Position, float Rotation)? _simulatedPose;

    public BodyKind Kind { get; set; }

    /// <summary>Multiplies <see cref="Physics2D.Gravity"/>.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>How far a ledge may rise above the body's underside and still lift it instead of blocking it.</summary>
    public float StepHeight { get; init; }

    /// <summary>In units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The object's position in the world; setting it carries the body there through anything.</summary>
    public Vector2 Position
    {
        get => Transform.Position.AsVector2();
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>The object's angle in the world, in degrees.</summary>
    public float Rotation
    {
        get => Transform.Angle;
        set => Transform.Angle = value;
    }

    internal Solver.Body Simulated { get; } = new() { FixedRotation = true, SleepingAllowed = false };

    /// <summary>Hands the body's state to the solver.</summary>
    internal void BeginStep(float delta)
    {
        Simulated.BodyType = Kind == BodyKind.Dynamic ? Solver.BodyType.Dynamic : Solver.BodyType.Kinematic;
        if (_simulatedPose != (Position, Rotation))
        {
            Simulated.SetTransform(Position.ToSolver(), float.DegreesToRadians(Rotation));
        }

        Simulated.LinearVelocity = (Velocity + HalfGravity(delta)).ToSolver();
    }

    /// <summary>Takes the body's state back from the solver.</summary>
    internal void EndStep(float delta)
    {
        Velocity = Simulated.LinearVelocity.ToEngine() + HalfGravity(delta);
        Position = Simulated.Position.ToEngine();
        _simulatedPose = (Position, Rotation);
    }

    protected override void OnEnable() => Physics2D.World.Add(this);

    protected override void OnDisable()
    {
        Physics2D.World.Remove(this);
        Velocity = Vector2.Zero;
    }

    protected override void OnDestroy() => Simulated.World?.Remove(Simulated);

    // Half before the step and half after it gives the exact parabola; the solver's own gravity would make a jump's
    // height depend on the frame rate.
    private Vector2 HalfGravity(float delta) =>
        Kind == BodyKind.Dynamic ? Physics2D.Gravity * (GravityScale * delta / 2) : Vector2.Zero;
}
