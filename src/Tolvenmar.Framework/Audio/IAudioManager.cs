namespace Tolvenmar;

/// <summary>Plays music and sounds by the values of the game's own enumeration, and keeps the audio settings.</summary>
[Service(typeof(IAudioManager))]
public interface IAudioManager
{
    /// <summary>Silences everything for a while; unlike the four settings, it is not saved.</summary>
    bool IsMuted { get; set; }

    /// <summary>Music that is switched off plays on unheard.</summary>
    bool IsMusicEnabled { get; set; }

    /// <summary>Switching sound off cuts the sounds that are playing.</summary>
    bool IsSoundEnabled { get; set; }

    float MusicVolume { get; set; }

    float SoundVolume { get; set; }

    Task Initialize();

    /// <summary>Loops a piece, or the current one for a null id; a piece that is playing does not start over.</summary>
    void PlayMusic(Enum? id, float volume);

    void StopMusic();

    void PlaySound(Enum id, float volume);
}

/// <summary>What an <see cref="AudioManager"/> is built from.</summary>
public interface IAudioManagerConfig
{
    /// <summary>The key of the saved settings.</summary>
    string DataKey { get; }

    IReadOnlyDictionary<Enum, IAudioInfo> Infos { get; }
}
