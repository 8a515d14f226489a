using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A group that plays one of its ids, each as likely as the next.</summary>
public sealed class RandomAudioInfo(IReadOnlyList<Enum> ids, float volume, float lockDuration) : IAudioInfo
{
    public float Volume => volume;

    public float LockDuration => lockDuration;

    public Task<AudioClip?> Load() => Task.FromResult<AudioClip?>(null);

    public Enum? GenerateId() => ids[Rng.Range(0, ids.Count)];
}
