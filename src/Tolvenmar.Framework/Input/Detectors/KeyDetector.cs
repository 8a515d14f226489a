using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Is triggered while a key is held.</summary>
public sealed class KeyDetector(Key key) : IInputDetector
{
    public bool IsTriggered => Keyboard.IsHeld(key);

    public void Dispose()
    {
    }
}
