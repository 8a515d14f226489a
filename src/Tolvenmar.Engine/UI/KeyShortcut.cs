namespace Tolvenmar.Engine;

/// <summary>Lets a key stand in for a click on the button beside it, wherever a pointer could click it.</summary>
/// <remarks>
/// It clicks on the release of a press that began, and lasted, while the button was the frontmost thing at its
/// centre; so a key held down before an overlay or a dialog came over the button, or before the button came to the
/// front, presses nothing; nor does a key that went down in the frame in which the button came up, before anyone could
/// see it. Keys that go to a text field, or to what the shortcut gives way to, press nothing either.
/// </remarks>
public sealed class KeyShortcut(Key key) : Widget
{
    private Button _button = null!;
    private bool _isDown;
    private long _enabledInFrame;

    /// <summary>Whether a press of the key is on its way to a click; the button looks pressed meanwhile.</summary>
    private bool IsDown
    {
        get => _isDown;
        set
        {
            if (value != _isDown)
            {
                _isDown = value;
                _button.KeysHolding += value ? 1 : -1;
            }
        }
    }

    /// <summary>Whether it answers while game time stands still: true on the very screen that stopped it.</summary>
    public bool AnswersWhileTimeStands { get; init; }

    /// <summary>What takes the key instead while it is active, such as a way back that some messages show.</summary>
    public SceneObject? GivesWayTo { get; init; }

    protected override void OnCreate() => _button = SceneObject.Get<Button>();

    protected override void OnEnable()
    {
        IsDown = false;
        _enabledInFrame = Time.Frame;
    }

    protected override void OnDisable() => IsDown = false;

    protected override void OnApplicationPause(bool isPaused) => IsDown = false;

    protected override void OnUpdate()
    {
        // A frame's input came before any of it ran: a button that came up early in it, as a dialog's does after a
        // delay, was not yet there when the key went down.
        var wasPressed = Keyboard.WasPressed(key) && Time.Frame != _enabledInFrame;
        if (!IsDown && !wasPressed)
        {
            return;
        }

        // Game time stands still while something such as a full-screen ad covers the game, which may keep only
        // pointers from what lies beneath.
        var isStopped = Time.Scale == 0 && !AnswersWhileTimeStands;
        var isElsewhere = Keyboard.IsTyping || GivesWayTo is { IsActiveInHierarchy: true };
        if (isStopped || isElsewhere || !_button.IsInteractable || !InputRouter.IsReachable(SceneObject))
        {
            IsDown = false;
        }
        else if (wasPressed)
        {
            IsDown = true;
        }
        else if (!Keyboard.IsHeld(key))
        {
            IsDown = false;
            _button.Click();
        }
    }
}
