/*
 * Each call wraps its receiver in a new object, so a chain builds a tree whose outermost action
 * steps and disposes all that lies beneath it. A detector shared by two chains is therefore
 * disposed with whichever goes first.
 */
namespace Tolvenmar;

/// <summary>Chains detectors into interactions, and those into actions.</summary>
/// <example><c>new KeyDetector(Key.Space).Or(new TouchDetector(pad)).WhenPressed().Then(_ => Jump());</c></example>
public static class InputExtensions
{
    /// <summary>
    /// Joins inputs before a press is judged: pressing the second while the first is held starts no
    /// new press.
    /// </summary>
    public static IInputDetector Or(this IInputDetector detector, IInputDetector other) =>
        new MultiDetector(detector, other);

    public static IInputInteraction<bool> WhenPressed(this IInputDetector detector) => new PressInteraction(detector);

    public static IInputInteraction<bool> WhenHeld(this IInputDetector detector, float duration) =>
        new HoldInteraction(detector, duration);

    /// <summary>
    /// Joins events after each side has judged its own input, so both sides can perform in the same
    /// step.
    /// </summary>
    public static IInputInteraction<T> Or<T>(this IInputInteraction<T> interaction, IInputInteraction<T> other) =>
        new MultiInteraction<T>(interaction, other);

    /// <inheritdoc cref="ButtonInputAction{T}" />
    public static IInputAction Then<T>(this IInputInteraction<T> interaction, Action<T> action) =>
        new ButtonInputAction<T>(interaction, action);

    /// <inheritdoc cref="ValueInputAction{T}" />
    public static IInputAction Poll<T>(this IInputInteraction<T> interaction, Action<T> action) =>
        new ValueInputAction<T>(interaction, action);
}
