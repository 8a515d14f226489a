namespace Tolvenmar;

/// <summary>Takes the audio service's place where nothing is to be heard or saved.</summary>
public sealed class NullAudioManager : IAudioManager
{
    public bool IsMuted { get; set; }

    public bool IsMusicEnabled { get; set; }

    public bool IsSoundEnabled { get; set; }

    public float MusicVolume { get; set; }

    public float SoundVolume { get; set; }

    public Task Initialize() => Task.CompletedTask;

    public void PlayMusic(Enum? id, float volume)
    {
    }

    public void StopMusic()
    {
    }

    public void PlaySound(Enum id, float volume)
    {
    }
}
