using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Is triggered while a pointer hovers over an interface element, or while one holds it down.</summary>
public class EventDetector : IInputDetector
{
    private readonly EventTrigger _trigger;
    private readonly EventTrigger.Entry[] _entries;

    public EventDetector(EventTrigger trigger, bool hover)
    {
        _trigger = trigger;
        _entries =
        [
            trigger.Add(hover ? PointerEventKind.Enter : PointerEventKind.Down, _ => IsTriggered = true),
            trigger.Add(hover ? PointerEventKind.Exit : PointerEventKind.Up, _ => IsTriggered = false),
        ];
    }

    public bool IsTriggered { get; private set; }

    public void Dispose()
    {
        Array.ForEach(_entries, _trigger.Remove);
        GC.SuppressFinalize(this);
    }
}

/// <summary>Is triggered while a pointer is over an interface element.</summary>
public sealed class HoverDetector(EventTrigger trigger) : EventDetector(trigger, hover: true);

/// <summary>Is triggered from a pointer's press on an interface element until its release.</summary>
public sealed class TouchDetector(EventTrigger trigger) : EventDetector(trigger, hover: false);
