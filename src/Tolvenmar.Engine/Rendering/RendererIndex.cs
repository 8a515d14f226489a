namespace Tolvenmar.Engine;

/// <summary>
/// Files the running renderers by upright strips of the world, so that a view costs only what it shows.
/// </summary>
internal sealed class RendererIndex
{
    private const float StripWidth = 8;
    private const int MaxStripsPerRenderer = 8;

    // Strips this far apart share a list. The table never grows, and a far renderer costs one overlap test.
    private const int StripCount = 1024;

    private readonly List<Renderer>?[] _strips = new List<Renderer>?[StripCount];
    private readonly List<Renderer> _wide = [];
    private readonly List<Renderer> _moved = [];
    private int _removedWhilePending;
    private long _serial;
    private long _search;

    public long NextSerial() => ++_serial;

    /// <summary>Files the renderer anew before the next search.</summary>
    public void Refile(Renderer renderer)
    {
        if (!renderer.Filing.IsPending)
        {
            renderer.Filing.IsPending = true;
            _moved.Add(renderer);
        }
    }

    public void Remove(Renderer renderer)
    {
        Move(renderer, StripRange.None);

        // With no camera searching, the waiting renderers of destroyed scenes would pile up for ever.
        if (renderer.Filing.IsPending && ++_removedWhilePending > _moved.Count / 2)
        {
            _moved.ForEach(static moved => moved.Filing.IsPending = moved.IsRunning);
            _moved.RemoveAll(static moved => !moved.Filing.IsPending);
            _removedWhilePending = 0;
        }
    }

    /// <summary>Adds the renderers that reach into <paramref name="area"/> to <paramref name="found"/>.</summary>
    public void Collect(in Rect area, List<Renderer> found)
    {
        FileMoved();
        _search++;
        Collect(_wide, area, found);
        var range = StripRange.Covering(area);
        for (var strip = 0; strip < Math.Min(range.Count, StripCount); strip++)
        {
            Collect(Strip(range.First + strip), area, found);
        }
    }

    private void Collect(List<Renderer> renderers, in Rect area, List<Renderer> found)
    {
        foreach (var renderer in renderers)
        {
            var filing = renderer.Filing;
            if (filing.LastSearch != _search && filing.Bounds.Overlaps(area))
            {
                filing.LastSearch = _search;
                found.Add(renderer);
            }
        }
    }

    private void FileMoved()
    {
        foreach (var renderer in _moved)
        {
            var filing = renderer.Filing;
            filing.IsPending = false;
            if (renderer.IsRunning)
            {
                filing.Bounds = renderer.LocalBounds.Transformed(renderer.Transform.LocalToWorld);
                filing.Nearness = -renderer.Transform.Position.Z;
                Move(renderer, StripRange.Covering(filing.Bounds));
            }
        }

        _moved.Clear();
        _removedWhilePending = 0;
    }

    private void Move(Renderer renderer, StripRange to)
    {
        var from = renderer.Filing.Strips;
        if (from == to)
        {
            return;
        }

        for (var i = 0; i < from.ListCount; i++)
        {
            ListAt(from, i).Remove(renderer);
        }

        for (var i = 0; i < to.ListCount; i++)
        {
            ListAt(to, i).Add(renderer);
        }

        renderer.Filing.Strips = to;
    }

    private List<Renderer> ListAt(StripRange range, int index) => range.IsWide ? _wide : Strip(range.First + index);

    private List<Renderer> Strip(long number) => _strips[number & (StripCount - 1)] ??= [];

    /// <summary>A run of neighbouring strips.</summary>
    internal readonly record struct StripRange(long First, long Count)
    {
        public static StripRange None => default;

        public bool IsWide => Count > MaxStripsPerRenderer;

        /// <summary>How many lists hold a renderer that covers this range.</summary>
        public long ListCount => IsWide ? 1 : Count;

        public static StripRange Covering(in Rect area)
        {
            long first = (int)MathF.Floor(area.X / StripWidth);
            return new StripRange(first, (int)MathF.Floor(area.Right / StripWidth) - first + 1);
        }
    }

    /// <summary>What the index knows of one renderer.</summary>
    internal sealed class Filing
    {
        public Rect Bounds { get; set; }

        public float Nearness { get; set; }

        public StripRange Strips { get; set; }

        public bool IsPending { get; set; }

        public long LastSearch { get; set; }
    }
}
