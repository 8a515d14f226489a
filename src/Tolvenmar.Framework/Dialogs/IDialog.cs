namespace Tolvenmar;

/// <summary>A modal panel that is shown once, hides once, and is then destroyed.</summary>
/// <remarks>If it is destroyed from outside, whoever awaits it is cancelled.</remarks>
public interface IDialog : IObserverManager<DialogObserver>
{
    /// <summary>Whether it is between the end of its show transition and the start of its hiding.</summary>
    bool IsActive { get; }

    /// <summary>Starts the transition that <see cref="Show"/> awaits.</summary>
    Func<Task>? ShowTransitionFactory { get; set; }

    /// <summary>Starts the transition that <see cref="Hide"/> awaits.</summary>
    Func<Task>? HideTransitionFactory { get; set; }

    /// <summary>Runs the show transition and makes the dialog active.</summary>
    Task Show();

    /// <summary>Makes the dialog inactive, runs the hide transition and destroys it.</summary>
    Task Hide();
}

/// <summary>A dialog that ends with a result.</summary>
public interface IDialog<T> : IDialog
{
    /// <summary>The result that it was hidden with, which must exist.</summary>
    T Result { get; }

    /// <summary>Stores the result and hides; a dialog that is not active ignores the call.</summary>
    Task Hide(T result);
}
