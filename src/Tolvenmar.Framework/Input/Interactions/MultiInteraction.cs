/*
 * Merges interactions into one: relays attached in the constructor raise the children's events as
 * this object's own, while Value is looked up among the children on each read. Steps and disposal
 * go to each child.
 */
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Gives the first non-default value of several interactions, and passes on their events.</summary>
public sealed class MultiInteraction<T> : ObserverManager<InputInteractionObserver<T>>, IInputInteraction<T>
{
    private readonly IInputInteraction<T>[] _interactions;
    private readonly ObserverHandle _handle = new();

    public MultiInteraction(params IInputInteraction<T>[] interactions)
    {
        _interactions = interactions;
        foreach (var interaction in interactions)
        {
            _handle.AddObserver(interaction, this.CreateRelay());
        }
    }

    public T Value
    {
        get
        {
            foreach (var interaction in _interactions)
            {
                // False or a zero vector counts as idle and yields to later children; when several
                // are active, the earliest argument wins.
                if (!EqualityComparer<T>.Default.Equals(interaction.Value, default))
                {
                    return interaction.Value;
                }
            }

            return default!;
        }
    }

    public void ProcessUpdate(float delta)
    {
        // There is no early exit: children keep state between steps, and a skipped one would miss
        // a press or release.
        foreach (var interaction in _interactions)
        {
            interaction.ProcessUpdate(delta);
        }
    }

    public void Dispose()
    {
        _handle.Dispose();
        Array.ForEach(_interactions, static interaction => interaction.Dispose());
    }
}
