using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Unpacks values from a word of type <typeparamref name="T"/>.</summary>
public abstract class BitDecoder<T>(T value) : IBitDecoder
    where T : struct, IBinaryInteger<T>
{
    private T _value = value;

    public bool PopBoolean() => Pop(1) == T.One;

    public int PopInt(int size) => int.CreateTruncating(Pop(size));

    public float PopFloat(int precision, int size) => float.CreateTruncating(Pop(size)) / MathF.Pow(10, precision);

    private T Pop(int size)
    {
        var field = BitField.Mask(_value, size);
        _value = BitField.FillsWord<T>(size) ? T.Zero : _value >> size;
        return field;
    }
}

/// <summary>Unpacks values from a 32-bit word.</summary>
public sealed class IntBitDecoder(int value) : BitDecoder<int>(value);

/// <summary>Unpacks values from a 64-bit word.</summary>
public sealed class LongBitDecoder(long value) : BitDecoder<long>(value);
