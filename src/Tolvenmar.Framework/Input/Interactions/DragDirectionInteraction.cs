using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Gives the last movement of a drag on an interface element, in pixels, until the drag ends.</summary>
public sealed class DragDirectionInteraction
    : ObserverManager<InputInteractionObserver<Vector2>>, IInputInteraction<Vector2>
{
    private readonly EventTrigger _trigger;
    private readonly EventTrigger.Entry[] _entries;
    private Vector2 _lastDelta;
    private Vector2 _value;

    /// <param name="minDistance">A movement of no more pixels than this counts as none.</param>
    public DragDirectionInteraction(EventTrigger trigger, float minDistance)
    {
        _trigger = trigger;
        _entries =
        [
            trigger.Add(PointerEventKind.BeginDrag, _ => _lastDelta = Vector2.Zero),
            trigger.Add(PointerEventKind.Drag, drag =>
                _lastDelta = drag.Delta.LengthSquared() > minDistance * minDistance ? drag.Delta : Vector2.Zero),
            trigger.Add(PointerEventKind.EndDrag, _ => _lastDelta = Vector2.Zero),
        ];
    }

    public Vector2 Value => _value;

    public void ProcessUpdate(float delta) => this.Steer(ref _value, _lastDelta);

    public void Dispose() => Array.ForEach(_entries, _trigger.Remove);
}
