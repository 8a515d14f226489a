using Microsoft.Xna.Framework.Audio;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>The short clips, each decoded once and whole.</summary>
internal sealed class EffectCache : IDisposable
{
    private const string Folder = "audio/sounds/";

    private readonly Dictionary<string, Task<Samples?>> _decoding = [];
    private readonly Dictionary<string, SoundEffect> _effects = [];

    /// <summary>Starts decoding the game's effects on other threads, so that the first jump costs no frame.</summary>
    public void Preload()
    {
        var folder = new DirectoryInfo(ContentFiles.FullPath(Folder));
        foreach (var file in folder.Exists ? folder.GetFiles("*.ogg") : [])
        {
            _decoding[Folder + file.Name] = Task.Run(() => TryDecode(file));
        }
    }

    /// <exception cref="ContentException">The file is damaged.</exception>
    public SoundEffect Get(AudioClip clip)
    {
        if (!_effects.TryGetValue(clip.Path, out var effect))
        {
            // What failed ahead of time is tried again here, where the failure can be reported.
            _decoding.Remove(clip.Path, out var early);
            var samples = early?.Result ?? Decode(clip.Path, ContentFiles.Open(clip.Path));
            _effects[clip.Path] = effect = new SoundEffect(samples.Bytes, samples.Rate, samples.Channels);
        }

        return effect;
    }

    public void Dispose()
    {
        foreach (var effect in _effects.Values)
        {
            effect.Dispose();
        }
    }

    private static Samples? TryDecode(FileInfo file)
    {
        try
        {
            return Decode(file.Name, file.OpenRead());
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static Samples Decode(string path, Stream file)
    {
        using var decoder = new OggDecoder(path, file);
        var whole = new MemoryStream();
        Span<byte> block = stackalloc byte[8192];
        while (decoder.Read(block, isLooping: false) is > 0 and var length)
        {
            whole.Write(block[..length]);
        }

        return new Samples(whole.ToArray(), decoder.SampleRate, (AudioChannels)decoder.Channels);
    }

    private sealed record Samples(byte[] Bytes, int Rate, AudioChannels Channels);
}
