/*
 * Binds a callback to an interaction's performed event; the subscription is made on construction,
 * but the interaction advances only when the owner calls ProcessUpdate.
 */
namespace Tolvenmar;

/// <summary>Calls an action whenever its interaction performs.</summary>
public sealed class ButtonInputAction<T>(IInputInteraction<T> interaction, Action<T> action) : IInputAction
{
    private readonly ObserverHandle _handle =
        new ObserverHandle().AddObserver(interaction, new InputInteractionObserver<T> { OnPerformed = action });

    public void ProcessUpdate(float delta) => interaction.ProcessUpdate(delta);

    public void Dispose()
    {
        // Unsubscribes first, while the interaction still exists.
        _handle.Dispose();
        interaction.Dispose();
    }
}
