using System.Buffers.Binary;

namespace App.Desktop;

/// <summary>The compressed pixels of a PNG file, joined from the chunks that it splits them into.</summary>
/// <remarks>It has no end: the compressed data knows where it stops, so running out of file is an error.</remarks>
internal sealed class PngDataStream(Stream file) : Stream
{
    private const int SignatureLength = 8;
    private const int ChecksumLength = 4;

    private long _nextChunk = SignatureLength;
    private uint _leftInChunk;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        Span<byte> header = stackalloc byte[8];
        while (_leftInChunk == 0)
        {
            file.Position = _nextChunk;
            file.ReadExactly(header);
            var length = BinaryPrimitives.ReadUInt32BigEndian(header);
            _nextChunk = file.Position + length + ChecksumLength;
            _leftInChunk = header.EndsWith("IDAT"u8) ? length : 0;
        }

        count = (int)Math.Min(count, _leftInChunk);
        file.ReadExactly(buffer, offset, count);
        _leftInChunk -= (uint)count;
        return count;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        file.Dispose();
        base.Dispose(disposing);
    }
}
