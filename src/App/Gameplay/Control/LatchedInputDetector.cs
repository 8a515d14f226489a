namespace App;

/// <summary>Reports a press to the next step of the world, even one that came and went between two steps.</summary>
internal sealed class LatchedInputDetector(IInputDetector input) : IInputDetector
{
    private static readonly ButtonControllerType[] Types = Enum.GetValues<ButtonControllerType>();

    private readonly bool[] _latched = new bool[Types.Length];

    /// <summary>Notes what is pressed in this frame; call it once a frame, before the world steps.</summary>
    public void Sample()
    {
        foreach (var type in Types)
        {
            _latched[(int)type] |= input.IsPressed(type);
        }
    }

    /// <summary>Forgets the presses not yet asked for, so that a life that begins takes none from before it.</summary>
    public void Clear() => Array.Clear(_latched);

    /// <summary>Whether the action is pressed now or was since it was last asked for.</summary>
    public bool IsPressed(ButtonControllerType type)
    {
        var isPressed = input.IsPressed(type);
        ref var latched = ref _latched[(int)type];
        isPressed |= latched;
        latched = false;
        return isPressed;
    }
}
