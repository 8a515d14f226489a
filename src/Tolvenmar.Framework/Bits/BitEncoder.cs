using System.Numerics;
using Tolvenmar.Internal;
using static System.FormattableString;

namespace Tolvenmar;

/// <summary>Packs values into a word, from bit <paramref name="position"/> up.</summary>
public abstract class BitEncoder<T>(int position) : IBitEncoder<T>
    where T : struct, IBinaryInteger<T>
{
    private int _position = position;

    public T Value { get; private set; }

    public IBitEncoder<T> Push(bool flag) => Push(flag ? 1 : 0, 1);

    public IBitEncoder<T> Push(int value, int size) => Push((long)value, size);

    public IBitEncoder<T> Push(long value, int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        var width = BitField.Width<T>();

        // A shift past the word's end would wrap round into the fields already packed at its low end.
        if (_position + size > width)
        {
            throw new ArgumentOutOfRangeException(
                nameof(size), size, Invariant($"A field at bit {_position} runs past the end of a {width}-bit word"));
        }

        Value |= BitField.Mask(T.CreateTruncating(value), size) << _position;
        _position += size;
        return this;
    }

    public IBitEncoder<T> Push(float value, int precision, int size) =>
        Push((int)(value * MathF.Pow(10, precision)), size);
}

/// <summary>Packs values into a 32-bit word.</summary>
public sealed class IntBitEncoder(int position = 0) : BitEncoder<int>(position);

/// <summary>Packs values into a 64-bit word.</summary>
public sealed class LongBitEncoder(int position = 0) : BitEncoder<long>(position);
