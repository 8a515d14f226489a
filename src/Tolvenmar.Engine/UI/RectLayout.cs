using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>The rectangle of an interface object, tied by two anchors to the rectangle of its parent.</summary>
/// <remarks>
/// Anchors that meet give a fixed size; anchors that lie apart stretch with the parent, and a new layout covers it.
/// The transform's local position counts from the anchors, so moving or tweening it needs nothing special.
/// </remarks>
public sealed class RectLayout : Component
{
    private bool _isArranged;
    private Transform? _arrangedUnder;

    /// <summary>The lower-left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.BottomLeft;

    /// <summary>The upper-right anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.TopRight;

    /// <summary>The point that the object is placed, turned and scaled by, in fractions of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The size over and above the distance between the anchors: the whole size where they meet.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The resulting rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle around the object, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(Transform.LocalToWorld);

    /// <summary>Whether a screen point lies on the rectangle, however that is turned or scaled.</summary>
    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal) &&
        Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    protected override void OnCreate()
    {
        Arrange();
        Transform.Moved += FollowNewParent;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            if (_isArranged)
            {
                Arrange();
            }
        }
    }

    private void FollowNewParent()
    {
        if (_arrangedUnder != Transform.Parent)
        {
            Arrange();
        }
    }

    private void Arrange()
    {
        _isArranged = true;
        _arrangedUnder = Transform.Parent;
        var parent = Transform.Parent?.SceneObject.Find<RectLayout>()?.Rect ?? default;
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var rect = Rect.FromPivot(Pivot, Vector2.Max(span + Size, Vector2.Zero));
        Transform.Origin = parent.Min + (AnchorMin * parent.Size) + (Pivot * span);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.Find<RectLayout>()?.Arrange();
        }
    }
}
