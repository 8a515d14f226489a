using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>Lets the player continue, replay or quit a paused level, and switch its music and sound.</summary>
internal sealed class PauseDialog(RectLayout dialogLayer, Label attemptsText, SwitchView music, SwitchView sound)
    : AudioSwitchDialog(dialogLayer, "pause_dialog", music, sound)
{
    public int Attempts
    {
        get;
        set
        {
            field = value;
            attemptsText.Text = Invariant($"Attempts: {value}");
        }
    }

    public void OnContinueButtonPressed() => this.HideOnPress("continue", DialogResult.Continue);

    public void OnReplayButtonPressed() => this.HideOnPress("replay", DialogResult.Restart);

    public void OnQuitButtonPressed() => this.HideOnPress("quit", DialogResult.Back);
}
