using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Creates dialogs, and is the one place to hear of what any <see cref="DialogHelper"/> reports.</summary>
[Service(typeof(IDialogManager))]
public interface IDialogManager : IObserverManager<DialogManagerObserver>
{
    /// <summary>Creates the dialog of exactly this class under the current canvas, not yet shown.</summary>
    IDialog CreateDialog(Type type);
}

/// <summary>What a <see cref="DialogManager"/> is built from.</summary>
public interface IDialogManagerConfig
{
    /// <summary>The templates, one for each class of dialog.</summary>
    IReadOnlyList<Template> Dialogs { get; }
}
