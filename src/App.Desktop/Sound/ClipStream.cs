using Microsoft.Xna.Framework.Audio;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Plays a long clip while decoding it, a little in every frame.</summary>
internal sealed class ClipStream : IDisposable
{
    // About 50 ms each and a second in all, which outlasts the loading of a level.
    private const int BufferBytes = 8192;
    private const int BuffersAhead = 24;
    private const int BuffersAtStart = 8;
    private const int BuffersPerFrame = 3;

    private readonly byte[] _buffer = new byte[BufferBytes];
    private readonly OggDecoder _decoder;
    private readonly DynamicSoundEffectInstance _voice;

    public ClipStream(AudioClip clip)
    {
        _decoder = new OggDecoder(clip.Path, ContentFiles.Open(clip.Path));
        _voice = new DynamicSoundEffectInstance(_decoder.SampleRate, (AudioChannels)_decoder.Channels);
    }

    public SoundEffectInstance Voice => _voice;

    public bool IsLooping { get; set; }

    /// <summary>Starts the clip or keeps it going, and says whether any of it is left to hear.</summary>
    public bool Feed()
    {
        var isStarting = _voice.State == SoundState.Stopped;
        var wanted = Math.Min(isStarting ? BuffersAtStart : BuffersPerFrame, BuffersAhead - _voice.PendingBufferCount);
        for (; wanted > 0 && _decoder.Read(_buffer, IsLooping) is > 0 and var length; wanted--)
        {
            _voice.SubmitBuffer(_buffer, 0, length);
        }

        if (isStarting)
        {
            _voice.Play();
        }

        return _voice.PendingBufferCount > 0;
    }

    public void Dispose()
    {
        _voice.Stop();
        _voice.Dispose();
        _decoder.Dispose();
    }
}
