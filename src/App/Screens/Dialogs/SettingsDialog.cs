using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Switches music and sound from the menu.</summary>
internal sealed class SettingsDialog(RectLayout dialogLayer, SwitchView music, SwitchView sound)
    : AudioSwitchDialog(dialogLayer, "settings_dialog", music, sound)
{
    public void OnCloseButtonPressed() => this.HideOnPress("close", DialogResult.Close);
}
