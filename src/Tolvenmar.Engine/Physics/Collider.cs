using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tolvenmar.Engine;

/// <summary>An area that blocks bodies or, as a trigger, only notices them.</summary>
/// <remarks>
/// Events are raised after a step, once for each pair of colliders of which at least one is carried by a
/// <see cref="Engine.Body"/>, and give the other collider. They may change anything in the scene.
/// </remarks>
public abstract class Collider : Component
{
    private readonly Action _onMoved;
    private PhysicsWorld? _world;

    private protected Collider() => _onMoved = () => _world?.Invalidate(this, reshaped: Body is null);

    /// <summary>Raised when this solid collider and another start to touch.</summary>
    public event Action<Collider>? ContactBegan;

    /// <summary>Raised in every later step in which they still touch.</summary>
    public event Action<Collider>? ContactStayed;

    public event Action<Collider>? ContactEnded;

    /// <summary>Raised when this collider and another start to overlap, and one of the two is a trigger.</summary>
    public event Action<Collider>? TriggerEntered;

    public event Action<Collider>? TriggerExited;

    public bool IsTrigger { get; init; }

    /// <summary>The name by which casts pick the colliders that they can hit.</summary>
    public string Layer { get; init; } = "Default";

    /// <summary>
    /// The body that carries the collider: the nearest on its object or above it when it was enabled.
    /// </summary>
    public Body? Body { get; private set; }

    /// <summary>The upright rectangle around the collider, in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>What the <see cref="PhysicsWorld"/> knows of this collider.</summary>
    internal ColliderFiling Filing { get; } = new();

    /// <summary>Whether the collider shares area with a convex outline in the world.</summary>
    internal abstract bool Overlaps(ReadOnlySpan<Vector2> outline);

    /// <summary>
    /// The solver's shapes for the collider, mapped from its object's space by <paramref name="matrix"/>.
    /// </summary>
    internal abstract IEnumerable<Shape> CreateShapes(Matrix3x2 matrix);

    internal void Raise(TouchPhase phase, Collider other)
    {
        var handler = (IsTrigger || other.IsTrigger, phase) switch
        {
            (false, TouchPhase.Began) => ContactBegan,
            (false, TouchPhase.Stayed) => ContactStayed,
            (false, TouchPhase.Ended) => ContactEnded,
            (true, TouchPhase.Began) => TriggerEntered,
            (true, TouchPhase.Ended) => TriggerExited,
            _ => null,
        };
        handler?.Invoke(other);
    }

    protected override void OnEnable()
    {
        Body = SceneObject.FindInParents<Body>() is { IsEnabled: true } body ? body : null;
        _world = Physics2D.World;
        _world.Add(this);
        Transform.Moved += _onMoved;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _onMoved;
        _world?.Remove(this);
        _world = null;
    }

    /// <summary>Reports that the collider's outline changed.</summary>
    private protected void Reshape() => _world?.Invalidate(this, reshaped: true);
}
