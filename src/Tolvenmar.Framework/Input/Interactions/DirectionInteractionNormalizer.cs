/*
 * Wraps another interaction and computes Value from it on each read, storing nothing itself; steps
 * and disposal go straight through to the wrapped one.
 */
using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Reduces another interaction's value to its dominant axis; its events pass through unchanged.</summary>
public sealed class DirectionInteractionNormalizer
    : ObserverManager<InputInteractionObserver<Vector2>>, IInputInteraction<Vector2>
{
    private readonly IInputInteraction<Vector2> _interaction;
    private readonly ObserverHandle _handle = new();

    public DirectionInteractionNormalizer(IInputInteraction<Vector2> interaction)
    {
        _interaction = interaction;
        // The relay forwards the vector as raised, so observers may receive (3, -2) where Value
        // reads (3, 0).
        _handle.AddObserver(interaction, this.CreateRelay());
    }

    public Vector2 Value
    {
        get
        {
            var value = _interaction.Value;
            // The comparison is strict, so a tie keeps Y: (1, 1) gives (0, 1).
            return MathF.Abs(value.X) > MathF.Abs(value.Y) ? value with { Y = 0 } : value with { X = 0 };
        }
    }

    public void ProcessUpdate(float delta) => _interaction.ProcessUpdate(delta);

    public void Dispose()
    {
        _handle.Dispose();
        _interaction.Dispose();
    }
}
