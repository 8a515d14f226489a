using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Makes each dialog afresh from its template, under the canvas on top of the stack.</summary>
public sealed class DialogManager(ICanvasManager canvasManager, IDialogManagerConfig config)
    : ObserverManager<DialogManagerObserver>, IDialogManager
{
    private readonly Dictionary<Type, Template> _dialogs = config.Dialogs.ToDictionary(dialog => dialog.ComponentType);

    public IDialog CreateDialog(Type type) =>
        (IDialog)_dialogs[type].Instantiate(canvasManager.CurrentCanvas.Transform);
}
