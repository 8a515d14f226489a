/*
 * Feeds FullScreenShortcut written-out key events and records what becomes of each: an event it
 * leaves alone goes down by name, one that switches the screen as "switch", and one that it takes
 * without switching leaves no entry. The joined record is compared with the expected one.
 */
namespace App.Desktop.Tests;

public sealed class FullScreenShortcutTests
{
    /// <summary>
    /// It carries a press over to its repeats and release, so one instance has to hear all events
    /// of a case in order. An Enter first pressed without Alt stays the game's, even if Alt is down
    /// by its release.
    /// </summary>
    private readonly FullScreenShortcut _shortcut = new();

    /// <summary>Takes key events, with Alt+ while Alt is held, * for a repeat and / for a release.</summary>
    [Theory]
    [InlineData("Enter Enter* /Enter", "Enter Enter* /Enter")]
    [InlineData("Alt+Enter Alt+Enter* Alt+/Enter F11 /F11", "switch switch")]
    [InlineData("Enter Alt+Enter* Alt+/Enter", "Enter Enter* /Enter")]
    [InlineData("Alt+Enter Enter* /Enter Enter /Enter", "switch Enter /Enter")]
    public void A_press_that_switches_is_kept_from_the_game_with_its_release_and_any_other_press_is_not(
        string heard, string expected)
    {
        var outcome = new List<string>();
        foreach (var name in heard.Split(' '))
        {
            if (!_shortcut.Takes(Event(name), out var switches))
            {
                // The game's share is recorded without Alt, as the expected text has it.
                outcome.Add(name.Replace("Alt+", "", StringComparison.Ordinal));
            }
            else if (switches)
            {
                outcome.Add("switch");
            }
        }

        Assert.Equal(expected, string.Join(' ', outcome));
    }

    private static SdlEvent Event(string name)
    {
        // "Alt+/Enter" leaves "Enter" here; the slash then makes it a key-up and the prefix sets
        // left Alt.
        var key = name.Replace("Alt+", "", StringComparison.Ordinal).Trim('/', '*');
        return new SdlEvent
        {
            Type = name.Contains('/', StringComparison.Ordinal) ? SdlEventType.KeyUp : SdlEventType.KeyDown,
            KeyCode = key == "F11" ? (1 << 30) | 68 : '\r',
            KeyModifiers = name.StartsWith("Alt+", StringComparison.Ordinal) ? SdlKeyModifiers.LeftAlt : 0,
            KeyRepeats = name.EndsWith('*') ? (byte)1 : (byte)0,
        };
    }
}
