/*
 * Mirrors the parts of SDL 2's event memory that are read here, so the numbers and offsets must
 * match SDL's own. Fields at one offset share their bytes: offset 20 holds the key code in a key
 * event, but the mouse's x in a mouse event. Type is therefore to be read before the fields that
 * depend on it.
 */
using System.Runtime.InteropServices;

namespace App.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
}

internal enum SdlWindowChange : byte
{
    Exposed = 3,
    SizeChanged = 6,
    Minimized = 7,
    FocusGained = 12,
    FocusLost = 13,
}

[Flags]
internal enum SdlKeyModifiers : ushort
{
    LeftAlt = 0x100,
    RightAlt = 0x200,
    Alt = LeftAlt | RightAlt,
}

/// <summary>SDL's union of all events; which fields hold depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public SdlEventType Type;

    [FieldOffset(8)]
    public uint WindowId;

    [FieldOffset(12)]
    public SdlWindowChange WindowChange;

    /// <summary>The characters typed, in UTF-8 and ended by a zero.</summary>
    [FieldOffset(12)]
    public fixed byte Text[32];

    /// <summary>
    /// Zero for the press itself, and more for those that follow while the key is held.
    /// </summary>
    [FieldOffset(13)]
    public byte KeyRepeats;

    [FieldOffset(20)]
    public int KeyCode;

    [FieldOffset(24)]
    public SdlKeyModifiers KeyModifiers;

    [FieldOffset(16)]
    public byte MouseButton;

    [FieldOffset(20)]
    public int MouseX;

    [FieldOffset(24)]
    public int MouseY;
}
