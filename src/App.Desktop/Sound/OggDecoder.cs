using System.Runtime.InteropServices;
using NVorbis;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Decodes an Ogg Vorbis file to 16-bit samples; every failure is a <see cref="ContentException"/>.</summary>
internal sealed class OggDecoder : IDisposable
{
    private readonly string _path;
    private readonly VorbisReader _reader;
    private readonly float[] _block = new float[4096];
    private long _decoded;

    /// <param name="path">The file's path within the content folder, to name it by.</param>
    /// <param name="file">The file, which is the decoder's to close.</param>
    public OggDecoder(string path, Stream file)
    {
        _path = path;
        try
        {
            _reader = new VorbisReader(file);
        }
        catch (Exception exception)
        {
            file.Dispose();
            throw Damaged(exception);
        }

        if (Channels > 2 || SampleRate is < 8000 or > 48000)
        {
            Dispose();
            throw new ContentException(path, "it must be mono or stereo, at 8 to 48 kHz");
        }
    }

    public int Channels => _reader.Channels;

    public int SampleRate => _reader.SampleRate;

    /// <summary>Fills the buffer, going on from the start without a gap if <paramref name="isLooping"/>.</summary>
    /// <returns>The bytes written, fewer than fit only at the end of the sound.</returns>
    public int Read(Span<byte> buffer, bool isLooping)
    {
        try
        {
            var samples = MemoryMarshal.Cast<byte, short>(buffer);
            var written = ReadToEnd(samples);
            while (isLooping && written < samples.Length)
            {
                _reader.SeekTo(0);
                _decoded = 0;
                written += ReadToEnd(samples[written..]);
            }

            return written * sizeof(short);
        }
        catch (Exception exception)
        {
            // The library reports a faulty file with exceptions of any type.
            throw Damaged(exception);
        }
    }

    public void Dispose() => _reader.Dispose();

    private int ReadToEnd(Span<short> samples)
    {
        var written = 0;
        while (written < samples.Length)
        {
            var count = _reader.ReadSamples(_block, 0, Math.Min(_block.Length, samples.Length - written));
            if (count == 0)
            {
                // The library passes over damaged pages without a word.
                var isWhole = _decoded > 0 && _decoded >= _reader.TotalSamples * Channels;
                return isWhole ? written : throw new InvalidDataException("Samples are missing.");
            }

            _decoded += count;
            foreach (var sample in _block.AsSpan(0, count))
            {
                samples[written++] = (short)(sample * short.MaxValue);
            }
        }

        return written;
    }

    private ContentException Damaged(Exception cause) => new(_path, "the sound is damaged", cause);
}
