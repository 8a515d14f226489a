namespace Tolvenmar;

/// <summary>Unpacks what an <see cref="IBitEncoder{T}"/> packed, in the same order.</summary>
public interface IBitDecoder
{
    bool PopBoolean();

    int PopInt(int size);

    /// <summary>Unpacks a fixed-point number that has <paramref name="precision"/> decimal places.</summary>
    float PopFloat(int precision, int size);
}
