using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The base of the dialogs that carry the switches for music and sound.</summary>
internal abstract class AudioSwitchDialog(RectLayout dialogLayer, string screenName, SwitchView music, SwitchView sound)
    : Dialog<DialogResult>
{
    // Injection does not see the private members of a base class.
    [Inject]
    protected IAudioManager AudioManager { get; private set; } = null!;

    public void OnMusicButtonPressed()
    {
        if (this.AcceptPress("music"))
        {
            AudioManager.IsMusicEnabled = !AudioManager.IsMusicEnabled;
            UpdateSwitches();
        }
    }

    public void OnSoundButtonPressed()
    {
        if (this.AcceptPress("sound"))
        {
            AudioManager.IsSoundEnabled = !AudioManager.IsSoundEnabled;
            UpdateSwitches();
        }
    }

    protected override void OnCreate()
    {
        this.SetUp(dialogLayer, screenName);
        UpdateSwitches();
    }

    private void UpdateSwitches()
    {
        music.Show(AudioManager.IsMusicEnabled);
        sound.Show(AudioManager.IsSoundEnabled);
    }
}
