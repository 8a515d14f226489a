namespace Tolvenmar.Engine;

/// <summary>A component that fills one slice of the frame's picture while it runs: a camera or a canvas.</summary>
public abstract class DrawLayer(int order) : Component
{
    /// <summary>Layers of a higher order are drawn later; among equals, the one enabled last.</summary>
    public int Order { get; } = order;

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => EngineRun.Current.Layers.Add(this);

    protected override void OnDisable() => EngineRun.Current.Layers.Remove(this);
}
