using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Gives the tiles to one of its handlers, drawn by weight for each cell.</summary>
public sealed class RandomHandler : ITileHandler
{
    private readonly List<(float Weight, ITileHandler Handler)> _entries = [];
    private float _totalWeight;

    /// <summary>Adds a choice, and gives this handler.</summary>
    public RandomHandler AddHandler(float weight, ITileHandler handler)
    {
        _totalWeight += weight;
        _entries.Add((weight, handler));
        return this;
    }

    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        return Choose(Rng.Range(0, _totalWeight)).Handle(serviceLocator, info, data);
    }

    /// <summary>Gives the handler whose share of the total weight holds the draw.</summary>
    internal ITileHandler Choose(float draw)
    {
        foreach (var (weight, handler) in _entries)
        {
            if (draw < weight)
            {
                return handler;
            }

            draw -= weight;
        }

        // A draw may land exactly on the total, which belongs to the last share.
        return _entries.FindLast(static entry => entry.Weight > 0).Handler
            ?? throw new InvalidOperationException("Could not find suitable handler");
    }
}
