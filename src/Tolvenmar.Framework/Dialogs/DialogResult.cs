namespace Tolvenmar;

/// <summary>The outcomes that most dialogs choose from.</summary>
public enum DialogResult
{
    Close,
    Play,
    Continue,
    Next,
    Restart,
    Back,
    Ads,
    Buy,
    TimeOut,
}
