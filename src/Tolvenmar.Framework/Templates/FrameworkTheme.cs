using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The game's art and colours for the framework's templates; no sprite means a plain rectangle.</summary>
public sealed record FrameworkTheme
{
    /// <summary>The dark colour: the scene fade, shades, outlines, and text on a light ground.</summary>
    public Color Ink { get; init; } = Color.Black;

    /// <summary>The light colour: text on a dark ground.</summary>
    public Color Paper { get; init; } = Color.White;

    /// <summary>The name of a light nine-slice sprite that a dialog is laid out on.</summary>
    public string? PanelSprite { get; init; }

    /// <summary>The name of a light nine-slice sprite for a button with a caption.</summary>
    public string? ButtonSprite { get; init; }

    /// <summary>The name of a white disc, which is tinted.</summary>
    public string? CircleSprite { get; init; }

    /// <summary>The name of a round sprite for the thumb control's handle.</summary>
    public string? KnobSprite { get; init; }

    /// <summary>Adds one of the theme's sprites to a template, or a plain rectangle if it has none.</summary>
    internal Image AddShape(Component parent, string name, string? sprite) =>
        sprite is null ? parent.AddFill(name, Paper) : parent.AddImage(name, Sprites.Get(sprite));
}
