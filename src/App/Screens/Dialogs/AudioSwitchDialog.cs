/*
 * Each press that is accepted flips one setting in the audio manager and then redraws both
 * switches. The dialog holds no copy of the settings, so the manager remains their one source.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The base of the dialogs that carry the switches for music and sound.</summary>
internal abstract class AudioSwitchDialog(RectLayout dialogLayer, string screenName, SwitchView music, SwitchView sound)
    : Dialog<DialogResult>
{
    [Inject] private readonly IAudioManager _audioManager = null!;

    public void OnMusicButtonPressed()
    {
        if (this.AcceptPress("music"))
        {
            _audioManager.IsMusicEnabled = !_audioManager.IsMusicEnabled;
            UpdateSwitches();
        }
    }

    public void OnSoundButtonPressed()
    {
        if (this.AcceptPress("sound"))
        {
            _audioManager.IsSoundEnabled = !_audioManager.IsSoundEnabled;
            UpdateSwitches();
        }
    }

    protected override void OnCreate()
    {
        this.SetUp(dialogLayer, screenName);
        // Shows the current settings from the start, before any press.
        UpdateSwitches();
    }

    /// <summary>
    /// Reads the values back from the manager, so the switches show what it holds after a change.
    /// </summary>
    private void UpdateSwitches()
    {
        music.Show(_audioManager.IsMusicEnabled);
        sound.Show(_audioManager.IsSoundEnabled);
    }
}
