namespace Tolvenmar.Engine;

/// <summary>The keys as they stand in the current frame.</summary>
public static class Keyboard
{
    /// <summary>Whether the key is down; however short a press is, it holds for at least one frame.</summary>
    public static bool IsHeld(Key key) => EngineRun.Current.Input.IsHeld(key);

    /// <summary>Whether a text field takes the keys, or took one in this frame; such keys mean nothing else.</summary>
    public static bool IsTyping => EngineRun.Current.Router.IsTyping;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => EngineRun.Current.Input.WasPressed(key);
}
