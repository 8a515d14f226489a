using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>How interactions raise their events.</summary>
internal static class InteractionExtensions
{
    public static void Perform<T>(this IInputInteraction<T> interaction, T value) =>
        interaction.DispatchEvent(value, static (observer, value) => observer.OnPerformed?.Invoke(value));

    /// <summary>Stores a direction; observers hear of every change but the return to zero.</summary>
    public static void Steer(this IInputInteraction<Vector2> interaction, ref Vector2 stored, Vector2 direction)
    {
        var hasChanged = !Tolerance.AreEqual(stored, direction);
        stored = direction;
        if (hasChanged && !Tolerance.AreEqual(direction, Vector2.Zero))
        {
            interaction.Perform(direction);
        }
    }

    /// <summary>Makes an observer that raises what it hears as an event of <paramref name="interaction"/>.</summary>
    public static InputInteractionObserver<T> CreateRelay<T>(this IInputInteraction<T> interaction) =>
        new() { OnPerformed = interaction.Perform };
}
