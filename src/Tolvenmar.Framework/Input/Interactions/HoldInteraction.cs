/*
 * Adds up step time while the detector is triggered and performs when the total reaches the
 * duration; Value then stays true until release, which blocks a second event.
 */
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Performs once for each press that lasts for <paramref name="duration"/> seconds.</summary>
public sealed class HoldInteraction(IInputDetector detector, float duration)
    : ObserverManager<InputInteractionObserver<bool>>, IInputInteraction<bool>
{
    private float _elapsed;

    public bool Value { get; private set; }

    public void ProcessUpdate(float delta)
    {
        // A step that finds the input released discards the time so far, so short presses don't
        // add up.
        if (!detector.IsTriggered)
        {
            (_elapsed, Value) = (0, false);
            return;
        }

        _elapsed += delta;
        if (_elapsed >= duration && !Value)
        {
            Value = true;
            this.Perform(true);
        }
    }

    public void Dispose() => detector.Dispose();
}
