namespace Tolvenmar;

/// <summary>Calls an action with its interaction's value in every step.</summary>
public sealed class ValueInputAction<T>(IInputInteraction<T> interaction, Action<T> action) : IInputAction
{
    public void ProcessUpdate(float delta)
    {
        interaction.ProcessUpdate(delta);
        action(interaction.Value);
    }

    public void Dispose() => interaction.Dispose();
}
