using Tolvenmar.Engine;

namespace App;

/// <summary>Lets a key stand in for a click: it acts on the release of a press that began while it was shown.</summary>
internal sealed class KeyShortcut(Key key, Action action) : Component
{
    private bool _isDown;

    protected override void OnEnable() => _isDown = false;

    protected override void OnApplicationPause(bool isPaused) => _isDown = false;

    protected override void OnUpdate()
    {
        // Game time stands still under a full-screen ad, which can keep only pointers from what it covers.
        if (Time.Scale == 0)
        {
            _isDown = false;
        }
        else if (Keyboard.WasPressed(key))
        {
            _isDown = true;
        }
        else if (_isDown && !Keyboard.IsHeld(key))
        {
            _isDown = false;
            action();
        }
    }
}
