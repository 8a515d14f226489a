/*
 * Delivers pointer events to the handler components of one object. PointerTracker keeps two of
 * these, for hover and for the press, and calls Set when the object changes and Send for each
 * event. Ending events must go out before Set replaces the list, or the old handlers would miss
 * them.
 */
namespace Tolvenmar.Engine;

/// <summary>An object that a pointer hovers over or holds, with the handlers that it ran when that began.</summary>
internal sealed class PointerTarget
{
    /// <summary>
    /// Fixed between calls to Set, so a handler enabled in mid-press gets no Up without its Down.
    /// </summary>
    private readonly List<Component> _handlers = [];

    public SceneObject? SceneObject { get; private set; }

    public void Set(SceneObject? sceneObject)
    {
        SceneObject = sceneObject;
        _handlers.Clear();
        // For a null object the comparison is false, which leaves the list empty.
        for (var i = 0; i < sceneObject?.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Component { IsRunning: true } component and IPointerHandler)
            {
                _handlers.Add(component);
            }
        }
    }

    public void Send(PointerEventKind kind, PointerEvent pointerEvent)
    {
        var endsSomething = kind is PointerEventKind.Exit or PointerEventKind.Up or PointerEventKind.EndDrag;
        for (var i = 0; i < _handlers.Count; i++)
        {
            var handler = _handlers[i];
            // A handler disabled during a press still hears Up and EndDrag, but no Drag or Click.
            if (handler.IsRunning || (endsSomething && !handler.IsDestroyed))
            {
                // An exception stops here, so the remaining handlers get the event and
                // PointerTracker goes on to update its state.
                try
                {
                    Call((IPointerHandler)handler, kind, pointerEvent);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }

    private static void Call(IPointerHandler handler, PointerEventKind kind, PointerEvent pointerEvent)
    {
        switch (kind)
        {
            case PointerEventKind.Enter:
                handler.OnPointerEnter(pointerEvent);
                break;
            case PointerEventKind.Exit:
                handler.OnPointerExit(pointerEvent);
                break;
            case PointerEventKind.Down:
                handler.OnPointerDown(pointerEvent);
                break;
            case PointerEventKind.Up:
                handler.OnPointerUp(pointerEvent);
                break;
            case PointerEventKind.Click:
                handler.OnPointerClick(pointerEvent);
                break;
            case PointerEventKind.BeginDrag:
                handler.OnBeginDrag(pointerEvent);
                break;
            case PointerEventKind.Drag:
                handler.OnDrag(pointerEvent);
                break;
            case PointerEventKind.EndDrag:
                handler.OnEndDrag(pointerEvent);
                break;
        }
    }
}
