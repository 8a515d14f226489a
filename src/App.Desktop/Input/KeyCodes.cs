using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>SDL's codes for the keys that the engine knows.</summary>
internal static class KeyCodes
{
    /// <summary>A key that types no character has this bit and its USB usage number.</summary>
    private const int Usage = 1 << 30;

    private const int F11 = Usage | 68;

    /// <summary>Whether the key switches between the window and full screen: F11 or Alt+Enter.</summary>
    public static bool SwitchesFullScreen(int code, SdlKeyModifiers modifiers) =>
        code == F11 || ((modifiers & SdlKeyModifiers.Alt) != 0 && ToKey(code) == Key.Enter);

    public static Key? ToKey(int code) => code switch
    {
        ' ' => Key.Space,
        '\r' or (Usage | 88) => Key.Enter,
        '\e' => Key.Escape,
        '\b' => Key.Backspace,
        '\x7F' => Key.Delete,
        Usage | 74 => Key.Home,
        Usage | 77 => Key.End,
        Usage | 79 => Key.RightArrow,
        Usage | 80 => Key.LeftArrow,
        Usage | 81 => Key.DownArrow,
        Usage | 82 => Key.UpArrow,
        _ => null,
    };
}
