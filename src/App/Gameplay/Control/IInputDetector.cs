namespace App;

/// <summary>The player's actions in a level.</summary>
public enum ButtonControllerType
{
    Up,
    Shield,
}

/// <summary>A source of the player's actions.</summary>
public interface IInputDetector
{
    bool IsPressed(ButtonControllerType type);
}
