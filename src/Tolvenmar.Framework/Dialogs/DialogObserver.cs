namespace Tolvenmar;

/// <summary>Follows the life of one dialog.</summary>
public sealed class DialogObserver
{
    public Action? OnWillShow { get; set; }

    public Action? OnDidShow { get; set; }

    public Action? OnWillHide { get; set; }

    public Action? OnDidHide { get; set; }
}
