namespace Tolvenmar.Engine;

/// <summary>Catches the pointers on its rectangle and does nothing with them.</summary>
public sealed class PointerBlocker : Widget, IPointerHandler;
