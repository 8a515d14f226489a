namespace Tolvenmar.Engine;

/// <summary>Shows one sprite in the world, with its pivot at the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            InvalidateBounds();
        }
    } = sprite;

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    protected internal override Rect LocalBounds => Sprite?.Bounds ?? default;

    protected internal override void Draw(DrawList list, in View view)
    {
        if (Sprite is not null)
        {
            list.Add(Sprite, Transform.LocalToWorld * view.WorldToScreen, Color, Blend);
        }
    }
}
