using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Tolvenmar.Engine;

/// <summary>The bodies and colliders of a run.</summary>
/// <remarks>
/// The solver knows only the solid colliders. Triggers and casts are answered from a tree of bounds, so a trigger
/// costs nothing until a body comes near, and is noticed in the very step in which it is reached.
/// </remarks>
internal sealed class PhysicsWorld
{
    /// <summary>A longer step is cut up, so that at a low frame rate no trigger is skipped or met late.</summary>
    private const float MaxSlice = 0.02f;

    private readonly Solver.World _solver = new(Vector2.Zero.ToSolver());
    private readonly DynamicTree<Collider> _tree = new();
    private readonly TouchTracker _touches = new();
    private readonly List<Body> _bodies = [];
    private readonly List<ShapeCollider> _carried = [];
    private readonly List<Collider> _pending = [];
    private readonly List<Collider> _nearby = [];
    private readonly BroadPhaseQueryCallback _collectNearby;
    private int _colliderCount;

    public PhysicsWorld()
    {
        _solver.ContactManager.PreSolve = IgnoreLowLedges;
        _collectNearby = proxy =>
        {
            _nearby.Add(_tree.GetUserData(proxy));
            return true;
        };
    }

    public void Add(Body body)
    {
        _bodies.Add(body);
        if (body.Simulated.World is null)
        {
            _solver.Add(body.Simulated);
        }

        body.Simulated.Enabled = true;
    }

    public void Remove(Body body)
    {
        // It stays in the solver, which cannot take the shapes off a body that has left it.
        _bodies.Remove(body);
        body.Simulated.Enabled = false;
    }

    public void Add(Collider collider)
    {
        if (collider is ShapeCollider { Body: not null } carried)
        {
            _carried.Add(carried);
        }

        _colliderCount++;
        Invalidate(collider, reshaped: true);
    }

    public void Remove(Collider collider)
    {
        if (collider is ShapeCollider { Body: not null } carried)
        {
            _carried.Remove(carried);
        }

        if (collider.Filing.Proxy is { } proxy)
        {
            _tree.RemoveProxy(proxy);
        }

        RemoveShapes(collider);
        collider.Filing.Proxy = null;
        collider.Filing.Life++;

        // A world that is never stepped would keep its waiting colliders, and through them their whole scene.
        if (--_colliderCount == 0)
        {
            FilePending();
        }
    }

    /// <summary>Files the collider anew before the next step or cast.</summary>
    public void Invalidate(Collider collider, bool reshaped)
    {
        collider.Filing.IsReshaped |= reshaped;
        if (!collider.Filing.IsPending)
        {
            collider.Filing.IsPending = true;
            _pending.Add(collider);
        }
    }

    public void Step(float delta)
    {
        var slices = (int)MathF.Ceiling(delta / MaxSlice);
        for (var i = 0; i < slices; i++)
        {
            Move(delta / slices);
            _touches.BeginStep();
            FindContacts();
            FindTriggerOverlaps();
            _touches.RaiseEvents();
        }
    }

    /// <summary>Whether a convex outline shares area with a collider of the layer.</summary>
    public bool Overlaps(ReadOnlySpan<Vector2> outline, string layer)
    {
        foreach (var collider in FindNearby(outline))
        {
            if (collider.Layer == layer && collider.Overlaps(outline))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Lets a body through the side of a low ledge, whose top then lifts it.</summary>
    private static void IgnoreLowLedges(Contact contact, ref Manifold oldManifold)
    {
        contact.GetWorldManifold(out var normal, out var points);
        if (Math.Abs(normal.X) > Math.Abs(normal.Y))
        {
            var top = Math.Max(points[0].Y, points[contact.Manifold.PointCount - 1].Y);
            contact.Enabled = !CanStepOnto(contact.FixtureA, top) && !CanStepOnto(contact.FixtureB, top);
        }
    }

    // The object stays where the step began until it ends, while the solver's body has moved on.
    private static bool CanStepOnto(Solver.Fixture fixture, float height) =>
        fixture.Tag is Collider { Body: { StepHeight: > 0 } body } collider &&
        height < collider.Bounds.Y - body.Position.Y + fixture.Body.Position.Y + body.StepHeight;

    private void Move(float delta)
    {
        FilePending();
        foreach (var body in _bodies)
        {
            body.BeginStep(delta);
        }

        _solver.Step(delta);
        foreach (var body in _bodies)
        {
            body.EndStep(delta);
        }
    }

    private void FindContacts()
    {
        foreach (var body in _bodies)
        {
            for (var edge = body.Simulated.ContactList; edge is not null; edge = edge.Next)
            {
                if (edge.Contact.IsTouching)
                {
                    _touches.Add((Collider)edge.Contact.FixtureA.Tag, (Collider)edge.Contact.FixtureB.Tag);
                }
            }
        }
    }

    private void FindTriggerOverlaps()
    {
        foreach (var carried in _carried)
        {
            var outline = carried.Outline;
            foreach (var other in FindNearby(outline))
            {
                if ((carried.IsTrigger || other.IsTrigger) && other.Body != carried.Body && other.Overlaps(outline))
                {
                    _touches.Add(carried, other);
                }
            }
        }
    }

    private List<Collider> FindNearby(ReadOnlySpan<Vector2> outline)
    {
        FilePending();
        var bounds = ConvexShape.BoundsOf(outline).ToSolver();
        _nearby.Clear();
        _tree.Query(_collectNearby, ref bounds);
        return _nearby;
    }

    private void FilePending()
    {
        foreach (var collider in _pending)
        {
            if (collider.IsRunning)
            {
                FileBounds(collider);
                if (collider is { IsTrigger: false, Filing.IsReshaped: true })
                {
                    RemoveShapes(collider);
                    AddShapes(collider);
                }
            }

            (collider.Filing.IsPending, collider.Filing.IsReshaped) = (false, false);
        }

        _pending.Clear();
    }

    private void FileBounds(Collider collider)
    {
        var bounds = collider.Bounds.ToSolver();
        if (collider.Filing.Proxy is { } proxy)
        {
            _tree.MoveProxy(proxy, ref bounds, displacement: default);
        }
        else
        {
            collider.Filing.Proxy = proxy = _tree.AddProxy(ref bounds);
            _tree.SetUserData(proxy, collider);
        }
    }

    private void AddShapes(Collider collider)
    {
        var toHolder = collider.Transform.LocalToWorld;
        if (collider.Body is { } body)
        {
            toHolder *= Matrix3x2.CreateTranslation(-body.Position) *
                Matrix3x2.CreateRotation(-float.DegreesToRadians(body.Rotation));
        }

        var holder = collider.Filing.Holder = collider.Body?.Simulated ?? _solver.CreateBody();
        foreach (var shape in collider.CreateShapes(toHolder))
        {
            holder.Add(new Solver.Fixture(shape) { Friction = 0, Restitution = 0, Tag = collider });
        }
    }

    private void RemoveShapes(Collider collider)
    {
        if (collider.Filing.Holder is not { } holder)
        {
            return;
        }

        collider.Filing.Holder = null;
        if (collider.Body is null)
        {
            _solver.Remove(holder);
            return;
        }

        foreach (var fixture in holder.FixtureList.Where(fixture => fixture.Tag == collider).ToList())
        {
            holder.Remove(fixture);
        }
    }
}
