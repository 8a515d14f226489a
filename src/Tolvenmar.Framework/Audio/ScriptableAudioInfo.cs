using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A clip with its volume and lock time, as an asset of its own.</summary>
public sealed class ScriptableAudioInfo(AudioClip audioClip, float volume = 1, float lockDuration = 0)
    : ConfigAsset, IAudioInfo
{
    public float Volume => volume;

    public float LockDuration => lockDuration;

    public Task<AudioClip?> Load() => Task.FromResult<AudioClip?>(audioClip);

    public Enum? GenerateId() => null;
}
