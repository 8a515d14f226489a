namespace App;

/// <summary>Steers the character, once in every step of the world.</summary>
public interface IController
{
    bool IsEnabled { get; set; }

    void Process(ICharacterManager characterManager, float dt);
}
