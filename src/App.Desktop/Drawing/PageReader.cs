using System.IO.Compression;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Reads the premultiplied RGBA pixels of a baked page, row by row from the top.</summary>
/// <remarks>
/// It knows only the PNGs that the baker writes, and for that is several times as quick as a general decoder. Every
/// failure is a <see cref="ContentException"/>.
/// </remarks>
internal sealed class PageReader(AtlasPage page) : IDisposable
{
    private const int Unfiltered = 0;
    private const int DifferenceFromAbove = 2;

    private readonly ZLibStream _rows =
        new(new PngDataStream(ContentFiles.Open(page.Path)), CompressionMode.Decompress);

    private readonly byte[] _stored = new byte[1 + (page.Width * sizeof(uint))];
    private readonly byte[] _row = new byte[page.Width * sizeof(uint)];
    private int _rowsRead;

    /// <summary>Gives the next row, which is good until the one after is read.</summary>
    public ReadOnlySpan<uint> ReadRow()
    {
        try
        {
            _rows.ReadExactly(_stored);
            Unfilter(_stored[0], _stored.AsSpan(1));

            // Reading past the last row is what has the checksum verified.
            if (++_rowsRead == page.Height && _rows.ReadByte() >= 0)
            {
                throw new InvalidDataException("It is larger than the index says.");
            }

            return MemoryMarshal.Cast<byte, uint>(_row);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            throw new ContentException(page.Path, "the picture is damaged", exception);
        }
    }

    public void Dispose() => _rows.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Unfilter(byte filter, ReadOnlySpan<byte> stored)
    {
        if (filter == Unfiltered)
        {
            stored.CopyTo(_row);
            return;
        }

        if (filter != DifferenceFromAbove)
        {
            throw new InvalidDataException("A row has a filter that the baker does not use.");
        }

        var i = 0;
        for (; i + Vector<byte>.Count <= stored.Length; i += Vector<byte>.Count)
        {
            (new Vector<byte>(stored[i..]) + new Vector<byte>(_row, i)).CopyTo(_row, i);
        }

        for (; i < stored.Length; i++)
        {
            _row[i] += stored[i];
        }
    }
}
