using System.Numerics;

namespace Tolvenmar.Engine;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    KeyDown,

    /// <summary>The keyboard's own repetition of a held key; only text editing heeds it.</summary>
    KeyRepeat,
    KeyUp,
    Text,
}

/// <summary>Something that the player did, as a host reports it.</summary>
public readonly record struct InputEvent
{
    public InputKind Kind { get; private init; }

    /// <summary>Tells the mouse (0) and the fingers on a touch screen apart.</summary>
    public int PointerId { get; private init; }

    /// <summary>The pointer's place in pixels, from the bottom-left corner of the screen.</summary>
    public Vector2 Position { get; private init; }

    public Key Key { get; private init; }

    /// <summary>The characters typed.</summary>
    public string? Text { get; private init; }

    public static InputEvent PointerMove(Vector2 position, int pointerId = 0) =>
        new() { Kind = InputKind.PointerMove, Position = position, PointerId = pointerId };

    public static InputEvent PointerDown(Vector2 position, int pointerId = 0) =>
        new() { Kind = InputKind.PointerDown, Position = position, PointerId = pointerId };

    public static InputEvent PointerUp(Vector2 position, int pointerId = 0) =>
        new() { Kind = InputKind.PointerUp, Position = position, PointerId = pointerId };

    public static InputEvent KeyDown(Key key) => new() { Kind = InputKind.KeyDown, Key = key };

    public static InputEvent KeyRepeat(Key key) => new() { Kind = InputKind.KeyRepeat, Key = key };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputKind.KeyUp, Key = key };

    public static InputEvent Typed(string text) => new() { Kind = InputKind.Text, Text = text };
}
