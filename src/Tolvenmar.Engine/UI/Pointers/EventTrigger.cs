namespace Tolvenmar.Engine;

/// <summary>Passes the pointer events of its rectangle to callbacks that come and go at run time.</summary>
public sealed class EventTrigger : Widget, IPointerHandler
{
    // Replaced and never changed, so that a callback may add and remove entries.
    private Entry[] _entries = [];

    /// <summary>The entries in the order they were added, which is the order of their calls.</summary>
    public IReadOnlyList<Entry> Entries => _entries;

    /// <summary>Adds a callback and gives the entry that removes it.</summary>
    public Entry Add(PointerEventKind kind, Action<PointerEvent> callback)
    {
        _entries = [.. _entries, new Entry(kind, callback)];
        return _entries[^1];
    }

    public void Remove(Entry entry) => _entries = Array.FindAll(_entries, other => other != entry);

    void IPointerHandler.OnPointerEnter(PointerEvent pointerEvent) => Raise(PointerEventKind.Enter, pointerEvent);

    void IPointerHandler.OnPointerExit(PointerEvent pointerEvent) => Raise(PointerEventKind.Exit, pointerEvent);

    void IPointerHandler.OnPointerDown(PointerEvent pointerEvent) => Raise(PointerEventKind.Down, pointerEvent);

    void IPointerHandler.OnPointerUp(PointerEvent pointerEvent) => Raise(PointerEventKind.Up, pointerEvent);

    void IPointerHandler.OnPointerClick(PointerEvent pointerEvent) => Raise(PointerEventKind.Click, pointerEvent);

    void IPointerHandler.OnBeginDrag(PointerEvent pointerEvent) => Raise(PointerEventKind.BeginDrag, pointerEvent);

    void IPointerHandler.OnDrag(PointerEvent pointerEvent) => Raise(PointerEventKind.Drag, pointerEvent);

    void IPointerHandler.OnEndDrag(PointerEvent pointerEvent) => Raise(PointerEventKind.EndDrag, pointerEvent);

    private void Raise(PointerEventKind kind, PointerEvent pointerEvent)
    {
        foreach (var entry in _entries)
        {
            if (entry.Kind == kind)
            {
                entry.Callback(pointerEvent);
            }
        }
    }

    /// <summary>One callback for one kind of event.</summary>
    public sealed class Entry(PointerEventKind kind, Action<PointerEvent> callback)
    {
        public PointerEventKind Kind { get; } = kind;

        public Action<PointerEvent> Callback { get; } = callback;
    }
}
