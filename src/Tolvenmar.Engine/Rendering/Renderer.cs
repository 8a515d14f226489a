namespace Tolvenmar.Engine;

/// <summary>A component that shows something in the world; it is drawn only while a camera sees its bounds.</summary>
public abstract class Renderer : Component
{
    private readonly Action _invalidateBounds;
    private RendererIndex? _index;
    private long _serial;

    protected Renderer() => _invalidateBounds = InvalidateBounds;

    /// <summary>
    /// A higher order is drawn in front; within one order a lesser z is, and then the one enabled last.
    /// </summary>
    public int SortingOrder { get; set; }

    /// <summary>Where the <see cref="RendererIndex"/> has filed this renderer.</summary>
    internal RendererIndex.Filing Filing { get; } = new();

    internal (int Order, float Nearness, long Serial) DrawOrder => (SortingOrder, Filing.Nearness, _serial);

    /// <summary>A rectangle of the object's own space around all that it may draw.</summary>
    protected internal abstract Rect LocalBounds { get; }

    protected internal abstract void Draw(DrawList list, in View view);

    /// <summary>Reports that <see cref="LocalBounds"/> changed; moving the object needs no report.</summary>
    protected void InvalidateBounds() => _index?.Refile(this);

    protected override void OnEnable()
    {
        _index = EngineRun.Current.Get<RendererIndex>();
        _serial = _index.NextSerial();
        _index.Refile(this);
        Transform.Moved += _invalidateBounds;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _invalidateBounds;
        _index?.Remove(this);
        _index = null;
    }
}
