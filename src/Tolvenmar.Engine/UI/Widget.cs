namespace Tolvenmar.Engine;

/// <summary>A component of an interface object, which is any object with a <see cref="RectLayout"/>.</summary>
public abstract class Widget : Component
{
    public RectLayout Layout => field ??= SceneObject.Get<RectLayout>();
}
