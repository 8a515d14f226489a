using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>What a camera shows in one frame.</summary>
/// <param name="Area">The visible part of the world.</param>
public readonly record struct View(Rect Area, Matrix3x2 WorldToScreen);

/// <summary>Shows the <see cref="Renderer"/>s around its position, upright and without perspective.</summary>
public sealed class Camera() : DrawLayer(order: 0)
{
    private readonly List<Renderer> _visible = [];

    /// <summary>The first camera in the scene, whether or not it has been created yet.</summary>
    public static Camera? Main => Scene.Find<Camera>();

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The visible width over the visible height, which is the screen's.</summary>
    public float Aspect => Size.X / Size.Y;

    /// <summary>The visible width and height, in world units.</summary>
    public Vector2 Size => Screen.Size / PixelsPerUnit;

    public View View
    {
        get
        {
            var area = Rect.FromCenter(Transform.Position.AsVector2(), Size);
            return new View(area, Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(PixelsPerUnit));
        }
    }

    private float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    protected internal override void Draw(DrawList list)
    {
        var view = View;
        EngineRun.Current.Get<RendererIndex>().Collect(view.Area, _visible);
        _visible.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
        foreach (var renderer in _visible)
        {
            renderer.Draw(list, view);
        }

        _visible.Clear();
    }
}
