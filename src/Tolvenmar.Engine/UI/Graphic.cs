using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>A widget that its canvas draws; it lets pointers through unless its object also handles them.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Tween TweenColor(Color end, float duration) =>
        Tween.To(SceneObject, () => Color, color => Color = color, end, duration, Color.Lerp);

    public Tween TweenAlpha(float end, float duration) =>
        Tween.To(SceneObject, () => Alpha, alpha => Alpha = alpha, end, duration);

    /// <param name="tint">Multiplies every colour drawn.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color tint);
}
