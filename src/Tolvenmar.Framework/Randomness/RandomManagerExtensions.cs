using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Weighted choices over any <see cref="IRandomManager"/>.</summary>
public static class RandomManagerExtensions
{
    /// <summary>Picks an index with a chance in proportion to its weight; -1 when no weight is positive.</summary>
    public static int WeightedRandom(this IRandomManager manager, IReadOnlyList<float> weights)
    {
        var draw = manager.RandomFloat(0, weights.Aggregate(0f, (total, weight) => total + weight));
        var lastPositive = -1;
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] > 0)
            {
                if (draw < weights[i])
                {
                    return i;
                }

                lastPositive = i;
            }

            draw -= weights[i];
        }

        // The draw may equal the total, and rounding may leave a little of it over.
        return lastPositive;
    }

    /// <summary>Picks an item by weight; -1 and the default when no weight is positive.</summary>
    public static (int Index, T? Item) WeightedRandom<T>(
        this IRandomManager manager, IList<(float Weight, T Item)> items)
    {
        var index = manager.WeightedRandom([.. items.Select(item => item.Weight)]);
        return (index, index < 0 ? default : items[index].Item);
    }

    /// <summary>
    /// Picks <paramref name="count"/> different items, setting the weight of each to 0 in <paramref name="items"/>.
    /// Once none is left, the further picks are -1 and the default.
    /// </summary>
    public static IReadOnlyList<(int Index, T? Item)> WeightedRandomMultiple<T>(
        this IRandomManager manager, int count, IList<(float Weight, T Item)> items)
    {
        if (items.Count < count)
        {
            Log.Exception(new ArgumentException($"Invalid count={count} items={items.Count}"));
        }

        var picks = new (int Index, T? Item)[count];
        for (var i = 0; i < count; i++)
        {
            picks[i] = manager.WeightedRandom(items);
            if (picks[i].Index is >= 0 and var index)
            {
                items[index] = (0, items[index].Item);
            }
        }

        return picks;
    }
}
