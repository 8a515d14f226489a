namespace Tolvenmar.Engine;

/// <summary>A component that makes its object's rectangle catch pointers, keeping them from all beneath it.</summary>
/// <remarks>
/// Events come in pairs: a handler that heard an enter, a down or a drag's beginning hears the matching end, even if
/// it has been hidden or the application paused meanwhile. Only a destroyed one hears nothing more.
/// </remarks>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointerEvent)
    {
    }

    void OnPointerExit(PointerEvent pointerEvent)
    {
    }

    void OnPointerDown(PointerEvent pointerEvent)
    {
    }

    /// <summary>The pointer that went down here was released, wherever it is now.</summary>
    void OnPointerUp(PointerEvent pointerEvent)
    {
    }

    /// <summary>Follows <see cref="OnPointerUp"/> if the pointer was released here, with nothing in between.</summary>
    void OnPointerClick(PointerEvent pointerEvent)
    {
    }

    /// <summary>The pointer that went down here moved for the first time.</summary>
    void OnBeginDrag(PointerEvent pointerEvent)
    {
    }

    /// <summary>The pointer that went down here moved, wherever it is now.</summary>
    void OnDrag(PointerEvent pointerEvent)
    {
    }

    void OnEndDrag(PointerEvent pointerEvent)
    {
    }
}
