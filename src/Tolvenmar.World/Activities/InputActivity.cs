namespace Tolvenmar;

/// <summary>Advances input actions in the given order.</summary>
public sealed class InputActivity(params IInputAction[] actions) : IActivity
{
    public void ProcessUpdate(float delta)
    {
        foreach (var action in actions)
        {
            action.ProcessUpdate(delta);
        }
    }
}
