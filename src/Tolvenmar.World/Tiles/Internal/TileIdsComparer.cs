namespace Tolvenmar.Internal;

/// <summary>Compares the tile ids of two cells in order, and looks them up without making an array first.</summary>
internal sealed class TileIdsComparer : IEqualityComparer<int[]>, IAlternateEqualityComparer<ReadOnlySpan<int>, int[]>
{
    private const int Multiplier = 314159;

    public bool Equals(int[]? x, int[]? y) => x.AsSpan().SequenceEqual(y);

    public bool Equals(ReadOnlySpan<int> alternate, int[] other) => alternate.SequenceEqual(other);

    public int GetHashCode(int[] obj) => GetHashCode(obj.AsSpan());

    public int GetHashCode(ReadOnlySpan<int> alternate)
    {
        var hash = alternate.Length;
        foreach (var id in alternate)
        {
            hash = unchecked((hash * Multiplier) + id);
        }

        return hash;
    }

    public int[] Create(ReadOnlySpan<int> alternate) => alternate.ToArray();
}
