using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Drives one audio source, whose volume is the player's setting times the factor of the music.</summary>
internal sealed class AudioPlayer(AudioSource source) : Component
{
    private float _musicVolume = 1;

    public bool IsMuted
    {
        get => source.IsMuted;
        set => source.IsMuted = value;
    }

    public bool IsLoop
    {
        get => source.IsLooping;
        set => source.IsLooping = value;
    }

    public float Volume
    {
        get;
        set => ChangeVolume(ref field, value);
    } = 1;

    /// <summary>Starts the clip from its beginning, unless it is playing already.</summary>
    public void PlayMusic(AudioClip clip, float volume)
    {
        ChangeVolume(ref _musicVolume, volume);
        if (clip != source.Clip || !source.IsPlaying)
        {
            source.Clip = clip;
            source.Play();
        }
    }

    public void PlaySound(AudioClip clip, float volume) => source.PlayOneShot(clip, volume);

    public void Stop() => source.Stop();

    private void ChangeVolume(ref float factor, float value)
    {
        if (!Tolerance.AreEqual(factor, value))
        {
            factor = value;
            source.Volume = Volume * _musicVolume;
        }
    }
}
