using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Sets the <see cref="RectLayout"/> of any component's object, and gives the component back.</summary>
public static class UiPlacement
{
    /// <summary>Pins the pivot, by default the centre, at an offset from one point of the parent; y is up.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        LayoutOf(element).AnchoredPosition = new Vector2(x, y);
        return element.Spanning(anchor, anchor);
    }

    /// <summary>Stretches the object between two points of the parent, such as along one of its edges.</summary>
    public static T Spanning<T>(this T element, Vector2 anchorMin, Vector2 anchorMax)
        where T : Component
    {
        var layout = LayoutOf(element);
        (layout.AnchorMin, layout.AnchorMax) = (anchorMin, anchorMax);
        return element;
    }

    /// <inheritdoc cref="RectLayout.Size" />
    public static T Sized<T>(this T element, float width, float height)
        where T : Component
    {
        LayoutOf(element).Size = new Vector2(width, height);
        return element;
    }

    /// <inheritdoc cref="RectLayout.Pivot" />
    public static T Pivoted<T>(this T element, Vector2 pivot)
        where T : Component
    {
        LayoutOf(element).Pivot = pivot;
        return element;
    }

    /// <summary>Keeps the edges a distance inside the anchors; set the pivot first.</summary>
    public static T Inset<T>(this T element, float left, float bottom, float right, float top)
        where T : Component
    {
        var layout = LayoutOf(element);
        layout.Size = -new Vector2(left + right, bottom + top);
        layout.AnchoredPosition = new Vector2(left, bottom) + (layout.Size * layout.Pivot);
        return element;
    }

    /// <summary>Keeps all four edges the same distance inside the anchors.</summary>
    public static T Inset<T>(this T element, float margin)
        where T : Component =>
        element.Inset(margin, margin, margin, margin);

    private static RectLayout LayoutOf(Component element) => element.SceneObject.Get<RectLayout>();
}
