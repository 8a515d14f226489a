using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>SDL's codes for the keys that the engine knows.</summary>
internal static class KeyCodes
{
    /// <summary>A key that types no character has this bit and its USB usage number.</summary>
    private const int Usage = 1 << 30;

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
