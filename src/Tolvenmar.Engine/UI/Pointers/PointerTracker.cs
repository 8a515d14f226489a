using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Follows the mouse or one finger, and turns its moves and presses into events for what it meets.</summary>
internal sealed class PointerTracker(int id, Vector2 position)
{
    private readonly PointerTarget _hovered = new();
    private readonly PointerTarget _held = new();
    private PointerEvent _state = new(id, position, Delta: Vector2.Zero);
    private bool _isDragging;

    public int Id => _state.Id;

    public bool IsDown { get; private set; }

    /// <summary>The object that the pointer went down on, which keeps it until it is released.</summary>
    public SceneObject? Held => _held.SceneObject;

    public void MoveTo(Vector2 screenPoint)
    {
        var delta = screenPoint - _state.Position;
        _state = new PointerEvent(Id, screenPoint, delta);
        RefreshHover();
        if (delta == Vector2.Zero || Held is not { IsActiveInHierarchy: true })
        {
            return;
        }

        if (!_isDragging)
        {
            _isDragging = true;
            _held.Send(PointerEventKind.BeginDrag, _state);
        }

        _held.Send(PointerEventKind.Drag, _state);
    }

    /// <summary>Looks again at what is under the pointer, which can change while it rests.</summary>
    public void RefreshHover() => Hover(InputRouter.HitTest(_state.Position));

    public void Press()
    {
        IsDown = true;
        _held.Set(_hovered.SceneObject);
        _held.Send(PointerEventKind.Down, _state);
    }

    public void Release(bool mayClick)
    {
        _held.Send(PointerEventKind.Up, _state);
        if (mayClick && Held == _hovered.SceneObject)
        {
            _held.Send(PointerEventKind.Click, _state);
        }

        if (_isDragging)
        {
            _held.Send(PointerEventKind.EndDrag, _state);
        }

        _held.Set(null);
        IsDown = _isDragging = false;
    }

    /// <summary>Ends all that the pointer has begun, without a click.</summary>
    public void Leave()
    {
        Release(mayClick: false);
        Hover(null);
    }

    private void Hover(SceneObject? target)
    {
        if (target != _hovered.SceneObject)
        {
            _hovered.Send(PointerEventKind.Exit, _state);
            _hovered.Set(target);
            _hovered.Send(PointerEventKind.Enter, _state);
        }
    }
}
