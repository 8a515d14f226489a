namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IAudioManager"/>, which play at full volume by default.</summary>
public static class AudioManagerExtensions
{
    public static void PlayMusic(this IAudioManager manager, Enum? id, float volume = 1) =>
        manager.PlayMusic(id, volume);

    public static void PlaySound(this IAudioManager manager, Enum id, float volume = 1) =>
        manager.PlaySound(id, volume);
}
