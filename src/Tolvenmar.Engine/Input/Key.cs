namespace Tolvenmar.Engine;

/// <summary>The keys that play and edit; letters and digits arrive as typed text.</summary>
public enum Key
{
    None,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
}
