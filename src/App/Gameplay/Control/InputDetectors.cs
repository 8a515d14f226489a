using Tolvenmar.Engine;

namespace App;

/// <summary>Reports an action that any of its detectors reports.</summary>
public sealed class CompositeInputDetector(params IInputDetector[] inputs) : IInputDetector
{
    public bool IsPressed(ButtonControllerType type)
    {
        foreach (var input in inputs)
        {
            if (input.IsPressed(type))
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>Jumps while Up Arrow is held, and shields in the frame in which Space goes down.</summary>
public sealed class KeyboardInputDetector : IInputDetector
{
    public bool IsPressed(ButtonControllerType type) => type switch
    {
        ButtonControllerType.Up => Keyboard.IsHeld(Key.UpArrow),
        ButtonControllerType.Shield => Keyboard.WasPressed(Key.Space),
        _ => false,
    };
}

/// <summary>Reads the on-screen buttons; one that is not set is never pressed.</summary>
public sealed class TouchInputDetector : IInputDetector
{
    public IButtonController? Up { get; set; }

    public IButtonController? Shield { get; set; }

    public bool IsPressed(ButtonControllerType type) => type switch
    {
        ButtonControllerType.Up => Up is { IsPressed: true },
        ButtonControllerType.Shield => Shield is { IsPressed: true },
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
