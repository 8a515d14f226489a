namespace App;

/// <summary>An on-screen button for one of the player's actions.</summary>
public interface IButtonController
{
    ButtonControllerType Type { get; }

    bool IsPressed { get; set; }
}
