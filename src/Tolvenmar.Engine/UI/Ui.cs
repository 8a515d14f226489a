using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Makes interface objects; each covers its parent until <see cref="UiPlacement"/> moves it.</summary>
/// <example>
/// <code>
/// var root = Ui.Root("Question");
/// root.AddFill("Backdrop", shade).Blocking();
/// var panel = root.AddImage("Panel", paper).At(Anchor.Center).Sized(900, 560);
/// panel.AddLabel("Text", "Go on?", body).Inset(60, 200, 60, 60).Wrapped();
/// var yes = panel.AddButton("Yes", gold).At(Anchor.Bottom, 0, 110).Sized(320, 110);
/// yes.AddLabel("Caption", "Yes", caption);
/// return root.With(new Question(panel.Layout, yes));
/// </code>
/// </example>
public static class Ui
{
    /// <summary>Makes the dormant root of a tree that will stand on some canvas.</summary>
    public static RectLayout Root(string name) => new SceneObject(name).Add(new RectLayout());

    /// <summary>Makes a dormant canvas.</summary>
    public static Canvas Canvas(string name, int order) => Root(name).With(new Canvas(order));

    /// <summary>Adds a canvas as a child of a scene's object.</summary>
    public static Canvas AddCanvas(this SceneObject parent, string name, int order) =>
        Canvas(name, order).Under(parent.Transform);

    /// <summary>Adds another component to the same object, and gives that one.</summary>
    public static T With<T>(this Component sibling, T component)
        where T : Component =>
        sibling.SceneObject.Add(component);

    /// <summary>Adds a child that shows nothing itself, to hold others.</summary>
    public static RectLayout AddRect(this Component parent, string name) => Root(name).Under(parent.Transform);

    /// <summary>Adds a child with the given component.</summary>
    public static T Add<T>(this Component parent, string name, T component)
        where T : Component =>
        Root(name).With(component).Under(parent.Transform);

    public static Image AddImage(
        this Component parent, string name, Sprite? sprite, ImageMode mode = ImageMode.Automatic) =>
        parent.Add(name, new Image(sprite) { Mode = mode });

    /// <summary>Adds a rectangle of plain colour.</summary>
    public static Image AddFill(this Component parent, string name, Color color) =>
        parent.Add(name, new Image { Mode = ImageMode.PlainColor, Color = color });

    public static Label AddLabel(this Component parent, string name, string text, TextStyle style) =>
        parent.Add(name, new Label(text, style));

    /// <summary>Adds a button with a sprite for its face; without one it is unseen and is not animated.</summary>
    public static Button AddButton(this Component parent, string name, Sprite? face = null) =>
        face is null
            ? parent.Add(name, new Button { Style = null })
            : parent.AddImage(name, face).With(new Button());

    public static TextField AddTextField(this Component parent, string name, string placeholder, TextStyle style) =>
        parent.Add(name, new TextField(style) { Placeholder = placeholder });

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <inheritdoc cref="Button.Style" />
    public static Button Styled(this Button button, ButtonStyle? style)
    {
        button.Style = style;
        return button;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <inheritdoc cref="Label.Wraps" />
    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <inheritdoc cref="Label.Alignment" />
    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Keeps pointers from all that lies beneath the object.</summary>
    public static T Blocking<T>(this T element)
        where T : Component
    {
        element.With(new PointerBlocker());
        return element;
    }

    /// <summary>Switches the object off until something shows it.</summary>
    public static T Hidden<T>(this T element)
        where T : Component
    {
        element.SceneObject.IsActive = false;
        return element;
    }

    private static T Under<T>(this T element, Transform parent)
        where T : Component
    {
        element.Transform.SetParent(parent);
        return element;
    }
}
