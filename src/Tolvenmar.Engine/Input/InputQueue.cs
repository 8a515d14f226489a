namespace Tolvenmar.Engine;

/// <summary>Deals the host's input events out to frames, so that every press lasts for at least one of them.</summary>
internal sealed class InputQueue
{
    private readonly Queue<InputEvent> _waiting = [];
    private readonly List<InputEvent> _current = [];
    private readonly HashSet<Key> _heldKeys = [];

    /// <summary>The events of this frame, oldest first.</summary>
    public IReadOnlyList<InputEvent> Events => _current;

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    public bool WasPressed(Key key) => CameThisFrame(InputKind.KeyDown, key, pointerId: 0);

    public void Enqueue(in InputEvent input) => _waiting.Enqueue(input);

    public void BeginFrame()
    {
        _current.Clear();

        // What came after a release that must wait waits with it, which keeps the order.
        while (_waiting.TryPeek(out var input) && !EndsPressOfThisFrame(input))
        {
            _current.Add(_waiting.Dequeue());
            if (input.Kind == InputKind.KeyDown)
            {
                _heldKeys.Add(input.Key);
            }
            else if (input.Kind == InputKind.KeyUp)
            {
                _heldKeys.Remove(input.Key);
            }
        }
    }

    /// <summary>Lets go of everything: a window in the background never hears of the releases.</summary>
    public void Reset()
    {
        _waiting.Clear();
        _current.Clear();
        _heldKeys.Clear();
    }

    private bool EndsPressOfThisFrame(in InputEvent input) => input.Kind switch
    {
        InputKind.KeyUp => WasPressed(input.Key),
        InputKind.PointerUp => CameThisFrame(InputKind.PointerDown, Key.None, input.PointerId),
        _ => false,
    };

    private bool CameThisFrame(InputKind kind, Key key, int pointerId)
    {
        foreach (var input in _current)
        {
            if (input.Kind == kind && input.Key == key && input.PointerId == pointerId)
            {
                return true;
            }
        }

        return false;
    }
}
