namespace Tolvenmar;

/// <summary>Turns raw input into a value and events, one step at a time.</summary>
public interface IInputInteraction<T> : IObserverManager<InputInteractionObserver<T>>, IDisposable
{
    /// <summary>The value as of the last step.</summary>
    T Value { get; }

    /// <summary>Reads the input; events are raised from here and nowhere else.</summary>
    void ProcessUpdate(float delta);
}

/// <summary>Follows one interaction.</summary>
public sealed class InputInteractionObserver<T>
{
    public Action<T>? OnPerformed { get; set; }
}
