using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Hands a frame's input to the interface: pointers to what they meet, keys to the focused field.</summary>
internal sealed class InputRouter
{
    private const int MouseId = 0;

    private readonly List<PointerTracker> _pointers = [];
    private bool _hasTypedThisFrame;

    /// <summary>The field that takes what is typed.</summary>
    public TextField? Focus { get; set; }

    /// <summary>Whether a field takes the keys, or took one in this frame before it let them go.</summary>
    public bool IsTyping => TypingField is not null || _hasTypedThisFrame;

    /// <summary>The focused field, unless something such as a dialog has come over it and keeps the keys.</summary>
    private TextField? TypingField => Focus is { } focus && IsReachable(focus.SceneObject) ? focus : null;

    /// <summary>Finds the frontmost object that handles a pointer at a screen point, as the scene stands now.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        var layers = EngineRun.Current.Layers.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is Canvas canvas && canvas.HitTest(screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether a pointer at the object's centre would reach it, or something inside it.</summary>
    public static bool IsReachable(SceneObject target)
    {
        var center = target.Get<RectLayout>().ScreenRect.Center;
        return Rect.FromCorners(Vector2.Zero, Screen.Size).Contains(center) &&
            HitTest(center)?.Transform.IsWithin(target.Transform) == true;
    }

    public void Route(IReadOnlyList<InputEvent> events)
    {
        _hasTypedThisFrame = false;
        for (var i = 0; i < events.Count; i++)
        {
            var input = events[i];
            switch (input.Kind)
            {
                case InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp:
                    RoutePointer(input);
                    break;
                case InputKind.KeyDown or InputKind.KeyRepeat when TypingField is { } field:
                    _hasTypedThisFrame = true;
                    field.Edit(input.Key);
                    break;
                case InputKind.Text when TypingField is { } field:
                    _hasTypedThisFrame = true;
                    field.Type(input.Text);
                    break;
            }
        }

        for (var i = 0; i < _pointers.Count; i++)
        {
            _pointers[i].RefreshHover();
        }
    }

    /// <summary>Lets go of every pointer, without a click.</summary>
    public void Reset()
    {
        for (var i = 0; i < _pointers.Count; i++)
        {
            _pointers[i].Leave();
        }

        _pointers.Clear();
    }

    private void RoutePointer(in InputEvent input)
    {
        if (Track(input) is not { } pointer)
        {
            return;
        }

        if (input.Kind == InputKind.PointerDown)
        {
            // A second down means that the host lost a release.
            pointer.Release(mayClick: false);
        }

        pointer.MoveTo(input.Position);
        if (input.Kind == InputKind.PointerDown && (EngineRun.Current.IsMultiTouchEnabled || !IsAnyDown()))
        {
            pointer.Press();
            if (Focus?.SceneObject != pointer.Held)
            {
                Focus = null;
            }
        }
        else if (input.Kind == InputKind.PointerUp)
        {
            pointer.Release(mayClick: true);
            if (pointer.Id != MouseId)
            {
                pointer.Leave();
                _pointers.Remove(pointer);
            }
        }
    }

    /// <summary>Gives the event's pointer; a finger exists only from its touch until it is lifted.</summary>
    private PointerTracker? Track(in InputEvent input)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Id == input.PointerId)
            {
                return pointer;
            }
        }

        if (input.PointerId != MouseId && input.Kind != InputKind.PointerDown)
        {
            return null;
        }

        _pointers.Add(new PointerTracker(input.PointerId, input.Position));
        return _pointers[^1];
    }

    private bool IsAnyDown() => _pointers.Exists(static pointer => pointer.IsDown);
}
