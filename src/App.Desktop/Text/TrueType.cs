using System.Buffers.Binary;

namespace App.Desktop;

/// <summary>Vets font files for the rasteriser, which follows their offsets unchecked and would crash.</summary>
internal static class TrueType
{
    /// <summary>What the 32-bit words of every whole font file add up to.</summary>
    private const uint Checksum = 0xB1B0AFBA;

    public static bool IsIntact(ReadOnlySpan<byte> file)
    {
        var sum = 0u;
        for (; file.Length >= sizeof(uint); file = file[sizeof(uint)..])
        {
            sum += BinaryPrimitives.ReadUInt32BigEndian(file);
        }

        return sum == Checksum;
    }
}
