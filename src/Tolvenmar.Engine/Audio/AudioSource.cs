namespace Tolvenmar.Engine;

/// <summary>Plays one clip at a time and any number of one-shots, all under one volume.</summary>
public sealed class AudioSource : Component
{
    private double? _endsAt;

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool IsLooping
    {
        get;
        set => Adjust(ref field, value);
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool IsMuted
    {
        get;
        set => Adjust(ref field, value);
    }

    /// <summary>The volume, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set => Adjust(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Whether the clip was started and has neither been stopped nor run out.</summary>
    public bool IsPlaying => _endsAt is { } end && (IsLooping || Time.RealNow < end);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            _endsAt = Time.RealNow + Clip.Duration;
            Send(AudioCommandKind.Play, Clip);
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Send(AudioCommandKind.PlayOneShot, clip, volume);

    /// <summary>Cuts the clip and every one-shot.</summary>
    public void Stop()
    {
        _endsAt = null;
        Send(AudioCommandKind.Stop);
    }

    protected override void OnDisable() => Stop();

    private void Adjust<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
        {
            setting = value;
            Send(AudioCommandKind.Adjust);
        }
    }

    private void Send(AudioCommandKind kind, AudioClip? clip = null, float clipVolume = 1) =>
        EngineRun.Current.AudioCommands.Enqueue(
            new AudioCommand(kind, this, clip, IsMuted ? 0 : Volume, IsLooping, clipVolume));
}
