using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>The root of an interface: it covers the screen and draws the graphics below it, parents first.</summary>
/// <remarks>
/// It is scaled so that the whole <see cref="ReferenceSize"/> fits, and grows past that along the screen's longer
/// side. A canvas inside another is placed like any other object, and only draws in its own order.
/// </remarks>
public sealed class Canvas(int order) : DrawLayer(order)
{
    private bool _isNested;

    /// <summary>The <see cref="ReferenceSize"/> of a canvas that sets none.</summary>
    public static Vector2 DefaultReferenceSize { get; } = new(1920, 1080);

    /// <summary>The area, in canvas units, that is on screen at every size and shape.</summary>
    public Vector2 ReferenceSize { get; init; } = DefaultReferenceSize;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public RectLayout Layout => field ??= SceneObject.Get<RectLayout>();

    protected internal override void Draw(DrawList list)
    {
        FitScreen();
        DrawTree(SceneObject, list, Matrix3x2.Identity, Color.White);
    }

    protected override void OnCreate()
    {
        _isNested = Transform.Parent?.SceneObject.FindInParents<Canvas>() is not null;
        FitScreen();
    }

    /// <summary>Finds the frontmost object of this canvas that handles a pointer at a screen point.</summary>
    internal SceneObject? HitTest(Vector2 screenPoint)
    {
        FitScreen();
        return HitTest(SceneObject, screenPoint);
    }

    /// <param name="warp">The zoom of the buttons above, kept out of the transforms so hit areas hold still.</param>
    private static void DrawTree(SceneObject node, DrawList list, Matrix3x2 warp, Color tint)
    {
        if (node.Find<Button>() is { IsRunning: true } button)
        {
            warp = button.Warp * warp;
            tint *= button.Tint;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
            {
                graphic.Draw(list, node.Transform.LocalToWorld * warp, tint);
            }
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsShownWithParent(children[i].SceneObject))
            {
                DrawTree(children[i].SceneObject, list, warp, tint);
            }
        }
    }

    private static SceneObject? HitTest(SceneObject node, Vector2 screenPoint)
    {
        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].SceneObject;
            if (IsShownWithParent(child) && HitTest(child, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return HandlesPointers(node) && node.Find<RectLayout>()?.Contains(screenPoint) == true ? node : null;
    }

    private static bool IsShownWithParent(SceneObject child) => child.IsActive && child.Find<Canvas>() is null;

    private static bool HandlesPointers(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    private void FitScreen()
    {
        // A minimised window may report no size at all.
        var scale = ScaleFactor;
        if (_isNested || scale <= 0)
        {
            return;
        }

        Layout.Size = Screen.Size / scale;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        Transform.Position = new Vector3(Screen.Size * Layout.Pivot, 0);
    }
}
