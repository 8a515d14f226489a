/*
 * Takes a dialog through a single life: Show runs an optional transition and then marks it active,
 * and Hide runs the other one and destroys the scene object. Observers are told before and after
 * each. If the object's Lifetime is cancelled during a transition, the method throws and the
 * closing event is not sent. The generic variant stores a result before it hides.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The component at the root of a dialog's template.</summary>
public class Dialog : Component, IDialog
{
    private readonly ObserverManager<DialogObserver> _observerManager = new();

    public bool IsActive
    {
        get => field && !IsDestroyed;
        private set;
    }

    public Func<Task>? ShowTransitionFactory { get; set; }

    public Func<Task>? HideTransitionFactory { get; set; }

    /// <summary>Whether it has come to its own end, as opposed to being destroyed from outside.</summary>
    internal bool HasHidden { get; private set; }

    public async Task Show()
    {
        if (IsActive)
        {
            Log.Error("Show() called when active");
            return;
        }

        SceneObject.Lifetime.ThrowIfCancellationRequested();
        DispatchEvent(static observer => observer.OnWillShow?.Invoke());
        await RunTransition(ShowTransitionFactory);
        // Set only after the transition, so a Hide during it is refused.
        IsActive = true;
        DispatchEvent(static observer => observer.OnDidShow?.Invoke());
    }

    public async Task Hide()
    {
        // A dialog that ended by itself has destroyed its object, so a late Hide is only logged
        // instead of throwing a cancellation.
        if (!HasHidden)
        {
            SceneObject.Lifetime.ThrowIfCancellationRequested();
        }

        if (!IsActive)
        {
            Log.Error("Hide() called when not active");
            return;
        }

        DispatchEvent(static observer => observer.OnWillHide?.Invoke());
        // Cleared before the transition, so a second Hide while it runs is turned away.
        IsActive = false;
        await RunTransition(HideTransitionFactory);
        HasHidden = true;
        DispatchEvent(static observer => observer.OnDidHide?.Invoke());
        SceneObject.Destroy();
    }

    public int AddObserver(DialogObserver observer) => _observerManager.AddObserver(observer);

    public bool RemoveObserver(int id) => _observerManager.RemoveObserver(id);

    public void DispatchEvent(Action<DialogObserver> dispatcher) => _observerManager.DispatchEvent(dispatcher);

    public void DispatchEvent<TState>(TState state, Action<DialogObserver, TState> dispatcher) =>
        _observerManager.DispatchEvent(state, dispatcher);

    private async Task RunTransition(Func<Task>? factory)
    {
        if (factory is not null)
        {
            await factory();
        }

        // Without this check, a Show whose object was destroyed during the transition would go on
        // to report itself as shown.
        SceneObject.Lifetime.ThrowIfCancellationRequested();
    }
}

/// <inheritdoc cref="IDialog{T}" />
public class Dialog<T> : Dialog, IDialog<T>
{
    /// <summary>
    /// A separate flag is needed because default values such as false or 0 can be real results.
    /// </summary>
    private bool _hasResult;
    private T _result = default!;

    public T Result => _hasResult ? _result : throw new InvalidOperationException("Invalid dialog result");

    public Task Hide(T result)
    {
        // A second call during the hide transition also ends here, so the first result stays.
        if (!IsActive)
        {
            return Task.CompletedTask;
        }

        (_result, _hasResult) = (result, true);
        return Hide();
    }
}
