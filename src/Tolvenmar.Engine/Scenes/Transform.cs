using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>The place of a scene object in its hierarchy and in the plane; z only orders drawing.</summary>
public sealed class Transform
{
    private List<Transform>? _children;
    private Matrix3x2 _localToWorld;
    private float _worldZ;
    private bool _isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Raised when this transform or one above it is moved, turned, scaled or given a new parent.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>The children in the order they were added.</summary>
    public IReadOnlyList<Transform> Children => _children ?? (IReadOnlyList<Transform>)Array.Empty<Transform>();

    /// <summary>Set by every change that reaches this transform; whoever watches it clears it.</summary>
    public bool HasChanged { get; set; } = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The anticlockwise turn in degrees; it reads back from 0 up to 360.</summary>
    public float LocalAngle
    {
        get;
        set => Change(ref field, Angles.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The position in the world; under a canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, _worldZ);
        set
        {
            var local = Parent is null ? value.AsVector2() : Parent.ToLocal(value.AsVector2());
            LocalPosition = new Vector3(local - Origin, value.Z - (Parent?.Position.Z ?? 0));
        }
    }

    /// <summary>The sum of the local angles from the root down to this transform, from 0 up to 360.</summary>
    public float Angle
    {
        get => Parent is null ? LocalAngle : Angles.Normalize(Parent.Angle + LocalAngle);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                Recompute();
            }

            return _localToWorld;
        }
    }

    /// <summary>
    /// The point of the parent's space that <see cref="LocalPosition"/> counts from: a layout's anchor.
    /// </summary>
    internal Vector2 Origin
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>Converts a world point; a transform scaled to nothing gives its own origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping the local placement.</summary>
    /// <remarks>A dormant object placed under a live one comes to life.</remarks>
    public void SetParent(Transform parent)
    {
        ObjectDisposedException.ThrowIf(SceneObject.IsDestroyed, SceneObject);
        ObjectDisposedException.ThrowIf(parent.SceneObject.IsDestroyed, parent.SceneObject);
        if (parent.IsWithin(this) || (SceneObject.IsLive && !parent.SceneObject.IsLive))
        {
            throw new InvalidOperationException($"{SceneObject} cannot be placed under {parent.SceneObject}");
        }

        if (parent == Parent)
        {
            return;
        }

        Detach();
        Parent = parent;
        (parent._children ??= []).Add(this);
        Invalidate();
        if (parent.SceneObject.IsLive)
        {
            SceneObject.EnterScene();
        }
    }

    /// <summary>Whether this transform is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Leaves the parent's children, or the scene's roots.</summary>
    internal void Detach()
    {
        if (Parent is null)
        {
            EngineRun.Current.SceneGraph.RemoveRoot(SceneObject);
        }
        else
        {
            Parent._children!.Remove(this);
            Parent = null;
        }
    }

    private void Change<T>(ref T storage, T value)
        where T : IEquatable<T>
    {
        if (!storage.Equals(value))
        {
            storage = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        _isStale = true;
        HasChanged = true;
        Moved?.Invoke();
        if (_children is null)
        {
            return;
        }

        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private void Recompute()
    {
        var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (LocalAngle != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
        }

        local.Translation = Origin + LocalPosition.AsVector2();
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _worldZ = LocalPosition.Z + (Parent?._worldZ ?? 0);
        _isStale = false;
    }
}
