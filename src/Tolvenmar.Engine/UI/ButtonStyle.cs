namespace Tolvenmar.Engine;

/// <summary>How a <see cref="Button"/> answers a pointer; a style can be stored in <see cref="Assets"/>.</summary>
public sealed record ButtonStyle(float HoverScale, float PressedScale)
{
    /// <summary>Swells a little under the pointer and gives way when pressed.</summary>
    public static ButtonStyle Default { get; } = new(HoverScale: 1.04f, PressedScale: 0.94f);

    public Color PressedTint { get; init; } = new(0.88f, 0.88f, 0.88f);

    /// <summary>The tint of a button that is not interactable.</summary>
    public Color DisabledTint { get; init; } = new(0.55f, 0.55f, 0.6f);

    /// <summary>The seconds of real time that a change of look takes.</summary>
    public float Duration { get; init; } = 0.09f;
}
