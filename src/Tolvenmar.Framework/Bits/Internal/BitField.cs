using System.Numerics;

namespace Tolvenmar.Internal;

/// <summary>The arithmetic of a field at the low end of a word.</summary>
internal static class BitField
{
    /// <summary>The number of bits in a word of type <typeparamref name="T"/>.</summary>
    public static int Width<T>()
        where T : IBinaryInteger<T> => T.Zero.GetByteCount() * 8;

    /// <summary>Whether the field takes the whole word, where a shift by its size would wrap round to none.</summary>
    public static bool FillsWord<T>(int size)
        where T : IBinaryInteger<T> => size >= Width<T>();

    /// <summary>Keeps the low <paramref name="size"/> bits of <paramref name="word"/>.</summary>
    public static T Mask<T>(T word, int size)
        where T : IBinaryInteger<T> => FillsWord<T>(size) ? word : word & ((T.One << size) - T.One);
}
