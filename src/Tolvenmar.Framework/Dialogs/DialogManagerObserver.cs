namespace Tolvenmar;

/// <summary>Follows every dialog that carries a <see cref="DialogHelper"/>.</summary>
public sealed class DialogManagerObserver
{
    /// <summary>Takes the dialog, its name and the button's name.</summary>
    public Action<IDialog, string, string>? OnButtonClicked { get; set; }

    /// <summary>Takes the dialog and its name.</summary>
    public Action<IDialog, string>? OnDialogWillShow { get; set; }

    /// <summary>Takes the dialog and its name.</summary>
    public Action<IDialog, string>? OnDialogDidHide { get; set; }
}
