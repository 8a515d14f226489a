/*
 * Finds the start of a press by comparing the detector's state with Value from the step before; a
 * detector triggered and released between two steps goes unnoticed.
 */
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Performs once for each press, however long that is held.</summary>
public sealed class PressInteraction(IInputDetector detector)
    : ObserverManager<InputInteractionObserver<bool>>, IInputInteraction<bool>
{
    public bool Value { get; private set; }

    public void ProcessUpdate(float delta)
    {
        var wasPressed = Value;
        Value = detector.IsTriggered;
        if (Value && !wasPressed)
        {
            this.Perform(true);
        }
    }

    public void Dispose() => detector.Dispose();
}
