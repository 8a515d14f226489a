using System.Buffers.Binary;

namespace Tolvenmar.Engine;

/// <summary>An Ogg Vorbis file of the content folder; only the host ever decodes it.</summary>
/// <param name="Duration">The length in seconds.</param>
public sealed record AudioClip(string Path, float Duration)
{
    // An Ogg page: "OggS", version, flags, the samples up to its end, ... and at 26 the count of its segments.
    private const int FlagsOffset = 5;
    private const int SamplesOffset = 6;
    private const int PageHeaderLength = 27;
    private const int MaxPageLength = 65_307;
    private const byte LastPageFlag = 4;

    // The first page holds one segment: the Vorbis identification header.
    private const int IdentificationOffset = PageHeaderLength + 1;
    private const int SampleRateOffset = IdentificationOffset + 12;

    private static ReadOnlySpan<byte> PageStart => "OggS\0"u8;

    /// <summary>
    /// Gives the clip at a path such as "audio/sounds/button.ogg", after checking both ends of the file.
    /// </summary>
    public static AudioClip Load(string path) => ContentFiles.Cached(path, Read);

    private static AudioClip Read(string path)
    {
        using var stream = ContentFiles.Open(path);
        var sampleRate = ReadSampleRate(stream);
        if (sampleRate <= 0)
        {
            throw new ContentException(path, "it is not an Ogg Vorbis file");
        }

        var samples = ReadSampleCount(stream);
        return samples > 0
            ? new AudioClip(path, (float)samples / sampleRate)
            : throw new ContentException(path, "its end is missing");
    }

    private static int ReadSampleRate(Stream stream)
    {
        Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
        var isVorbis = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length &&
            head.StartsWith(PageStart) &&
            head[IdentificationOffset..].StartsWith("\u0001vorbis"u8);
        return isVorbis ? BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]) : 0;
    }

    private static long ReadSampleCount(Stream stream)
    {
        var tail = new byte[Math.Min(stream.Length, MaxPageLength)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);

        var start = tail.AsSpan().LastIndexOf(PageStart);
        var page = start < 0 ? [] : tail.AsSpan(start);
        return page.Length >= PageHeaderLength && (page[FlagsOffset] & LastPageFlag) != 0
            ? BinaryPrimitives.ReadInt64LittleEndian(page[SamplesOffset..])
            : 0;
    }
}
