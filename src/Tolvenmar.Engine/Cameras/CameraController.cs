using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Moves the <see cref="Engine.Camera"/> on its object after its targets.</summary>
/// <remarks>A move follows the targets, lets the hooks adjust it, adds the shake and keeps to the boundaries.</remarks>
public sealed class CameraController(Camera camera) : Component
{
    private readonly List<CameraTarget> _targets = [];
    private readonly List<ICameraHook> _hooks = [];
    private readonly CameraShaker _shaker = new();
    private Vector2 _focus;
    private Vector2 _shakeOffset;
    private Spring _x;
    private Spring _y;

    public Camera Camera => camera;

    public IReadOnlyList<CameraTarget> Targets => _targets;

    /// <summary>Whether the camera moves only by <see cref="Move"/>, and not by itself late in every frame.</summary>
    public bool IsManual { get; set; }

    /// <summary>The seconds by which the camera trails its targets on each axis; 0 locks it to them.</summary>
    public Vector2 Lag { get; set; }

    /// <summary>
    /// How far the targets may stray from the point of focus, on each axis, before the camera follows.
    /// </summary>
    public Vector2 Slack { get; set; }

    /// <summary>The area that the view stays within; a view too large for it keeps to its left and bottom.</summary>
    public Rect? Boundaries { get; set; }

    /// <summary>The camera's local position without the shake.</summary>
    public Vector3 LocalPosition => Transform.LocalPosition - new Vector3(_shakeOffset, 0);

    private Vector2 Position => Transform.Position.AsVector2() - _shakeOffset;

    /// <summary>Starts to follow a transform; one that is followed already keeps its entry.</summary>
    public CameraTarget AddTarget(Transform transform)
    {
        var target = FindTarget(transform);
        if (target is null)
        {
            _targets.Add(target = new CameraTarget(transform));
        }

        return target;
    }

    public CameraTarget? FindTarget(Transform transform)
    {
        foreach (var target in _targets)
        {
            if (target.Transform == transform)
            {
                return target;
            }
        }

        return null;
    }

    public void RemoveAllTargets() => _targets.Clear();

    /// <summary>Adds a hook, unless it is there already.</summary>
    public void AddHook(ICameraHook hook)
    {
        if (!_hooks.Contains(hook))
        {
            _hooks.Insert(_hooks.Count(other => other.Order <= hook.Order), hook);
        }
    }

    public void RemoveHook(ICameraHook hook) => _hooks.Remove(hook);

    /// <summary>Starts a shake in place of any that is running.</summary>
    public void Shake(CameraShake shake) => _shaker.Start(shake);

    /// <summary>Jumps to the targets at once, as far as the boundaries allow.</summary>
    public void CenterOnTargets()
    {
        (_x, _y) = (default, default);
        _focus = FindCenterOfTargets();
        Place(Confine(_focus));
    }

    /// <summary>Advances the camera by <paramref name="delta"/> seconds.</summary>
    public void Move(float delta)
    {
        var center = FindCenterOfTargets();
        _focus = _targets.Count == 0 ? center : Vector2.Clamp(_focus, center - Slack, center + Slack);

        var (from, goal) = (Position, Confine(_focus));
        var to = new Vector2(_x.Follow(from.X, goal.X, Lag.X, delta), _y.Follow(from.Y, goal.Y, Lag.Y, delta));
        var movement = new Vector3(to - from, 0);
        foreach (var hook in _hooks)
        {
            movement = hook.AdjustMovement(delta, movement);
        }

        _shaker.Advance(delta);
        Place(Confine(from + movement.AsVector2()));
    }

    protected override void OnLateUpdate()
    {
        if (!IsManual)
        {
            Move(Time.Delta);
        }
    }

    private Vector2 FindCenterOfTargets()
    {
        var (sum, weight) = (Vector2.Zero, Vector2.Zero);
        foreach (var target in _targets)
        {
            sum += (target.Transform.Position.AsVector2() + target.Offset) * target.Influence;
            weight += target.Influence;
        }

        return new Vector2(weight.X > 0 ? sum.X / weight.X : Position.X, weight.Y > 0 ? sum.Y / weight.Y : Position.Y);
    }

    private Vector2 Confine(Vector2 position) => Boundaries is { } area
        ? Vector2.Max(Vector2.Min(position, area.Max - (camera.Size / 2)), area.Min + (camera.Size / 2))
        : position;

    private void Place(Vector2 position)
    {
        var shaken = Confine(position + _shaker.Offset);
        _shakeOffset = shaken - position;
        Transform.Position = new Vector3(shaken, Transform.Position.Z);
    }
}
