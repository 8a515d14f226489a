using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>What a pointer did; <see cref="IPointerHandler"/> tells when each kind comes.</summary>
public enum PointerEventKind
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>A pointer as it stands at one event.</summary>
/// <param name="Id">Tells the mouse (0) and the fingers apart.</param>
/// <param name="Position">Its place in screen pixels.</param>
/// <param name="Delta">Its last movement in screen pixels.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta);
