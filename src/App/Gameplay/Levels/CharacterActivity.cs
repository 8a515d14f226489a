using Tolvenmar;

namespace App;

/// <summary>Lets the controller steer, as long as there is a character.</summary>
internal sealed class CharacterActivity(ICharacterManager manager, IController controller) : IActivity
{
    public void ProcessUpdate(float delta)
    {
        if (manager.Character is not null)
        {
            controller.Process(manager, delta);
        }
    }
}
