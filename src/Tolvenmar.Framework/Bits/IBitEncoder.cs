namespace Tolvenmar;

/// <summary>Packs small values into one word, lowest bits first. A value is cut to the size of its field.</summary>
/// <remarks>A field that would run past the end of the word is refused with an argument error.</remarks>
public interface IBitEncoder<out T>
{
    /// <summary>The word packed so far.</summary>
    T Value { get; }

    IBitEncoder<T> Push(bool flag);

    IBitEncoder<T> Push(int value, int size);

    IBitEncoder<T> Push(long value, int size);

    /// <summary>Packs a fixed-point number that keeps <paramref name="precision"/> decimal places.</summary>
    IBitEncoder<T> Push(float value, int precision, int size);
}
