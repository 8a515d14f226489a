using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A clip that is loaded from the content folder when the audio service starts.</summary>
public sealed class AudioInfo(string path, float volume, float lockDuration) : IAudioInfo
{
    public float Volume => volume;

    public float LockDuration => lockDuration;

    public Task<AudioClip?> Load()
    {
        try
        {
            return Task.FromResult<AudioClip?>(AudioClip.Load(path));
        }
        catch (ContentException exception)
        {
            return Task.FromException<AudioClip?>(
                new ArgumentNullException($"Could not load {path}", exception.Message));
        }
    }

    public Enum? GenerateId() => null;
}
