namespace Tolvenmar.Engine;

internal enum TouchPhase
{
    Began,
    Stayed,
    Ended,
}

/// <summary>
/// Compares the pairs of colliders that touch with those of the step before, and raises their events.
/// </summary>
internal sealed class TouchTracker
{
    private List<Touch> _previous = [];
    private List<Touch> _current = [];

    public void BeginStep()
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
    }

    /// <summary>Notes a pair for this step; it counts once, however often and in whichever order it is noted.</summary>
    public void Add(Collider a, Collider b)
    {
        var touch = new Touch(new Party(a, a.Filing.Life), new Party(b, b.Filing.Life));
        if (!Holds(_current, touch))
        {
            _current.Add(touch);
        }
    }

    public void RaiseEvents()
    {
        foreach (var touch in _previous)
        {
            if (!Holds(_current, touch))
            {
                Raise(TouchPhase.Ended, touch);
            }
        }

        foreach (var touch in _current)
        {
            Raise(Holds(_previous, touch) ? TouchPhase.Stayed : TouchPhase.Began, touch);
        }
    }

    private static bool Holds(List<Touch> touches, Touch touch) =>
        touches.Contains(touch) || touches.Contains(new Touch(touch.B, touch.A));

    private static void Raise(TouchPhase phase, Touch touch)
    {
        Raise(phase, touch.A, touch.B);
        Raise(phase, touch.B, touch.A);
    }

    // An earlier event may have disabled either party. The one that is left hears only that the touch ended.
    private static void Raise(TouchPhase phase, Party receiver, Party other)
    {
        if (receiver.IsPresent && (other.IsPresent || phase == TouchPhase.Ended))
        {
            receiver.Collider.Raise(phase, other.Collider);
        }
    }

    private readonly record struct Party(Collider Collider, int Life)
    {
        public bool IsPresent => Collider.Filing.Life == Life;
    }

    private readonly record struct Touch(Party A, Party B);
}
