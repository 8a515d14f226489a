namespace App.Desktop;

/// <summary>Takes F11 and Alt+Enter from the game, lest Enter press a button, and says when they switch.</summary>
/// <remarks>
/// A press decides for its repeats and its release, whatever Alt does meanwhile: Enter pressed before Alt and let go
/// after it is the game's to the end, or the game would hold Enter down after it came up.
/// </remarks>
internal sealed class FullScreenShortcut
{
    /// <summary>The codes of the keys whose press it took, until their release.</summary>
    private readonly HashSet<int> _taken = [];

    /// <summary>Whether the key event is the shortcut's, and so not the game's.</summary>
    /// <param name="switches">Whether it is the press that switches between the window and full screen.</param>
    public bool Takes(in SdlEvent heard, out bool switches)
    {
        var code = heard.KeyCode;
        switches = false;
        if (heard.Type == SdlEventType.KeyUp)
        {
            return _taken.Remove(code);
        }

        // Afresh at every press, in case the release of the one before was lost with the focus.
        if (heard.KeyRepeats == 0)
        {
            switches = KeyCodes.SwitchesFullScreen(code, heard.KeyModifiers);
            if (switches)
            {
                _taken.Add(code);
            }
            else
            {
                _taken.Remove(code);
            }
        }

        return _taken.Contains(code);
    }
}
