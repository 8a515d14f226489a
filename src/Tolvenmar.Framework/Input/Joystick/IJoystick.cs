using System.Numerics;

namespace Tolvenmar;

/// <summary>Where a thumb control stands while it is held.</summary>
public enum JoystickType
{
    /// <summary>Where it was placed.</summary>
    Fixed,

    /// <summary>Where the thumb came down.</summary>
    Floating,

    /// <summary>Where the thumb came down, and then wherever the thumb pulls it.</summary>
    Dynamic,
}

/// <summary>The axes that a thumb control moves along.</summary>
public enum JoystickAxis
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>A thumb control; its distances are counted in radii of its background.</summary>
public interface IJoystick : IObserverManager<JoystickObserver>
{
    JoystickType Type { get; set; }

    JoystickAxis Axis { get; set; }

    /// <summary>How far the handle moves at full deflection.</summary>
    float HandleRange { get; set; }

    /// <summary>The deflection up to which the direction is zero.</summary>
    float DeadZone { get; set; }

    /// <summary>The deflection beyond which a <see cref="JoystickType.Dynamic"/> control follows the thumb.</summary>
    float MoveThreshold { get; set; }

    /// <summary>Whether the direction's x is only ever -1, 0 or 1.</summary>
    bool SnapX { get; set; }

    /// <summary>Whether the direction's y is only ever -1, 0 or 1.</summary>
    bool SnapY { get; set; }

    /// <summary>The deflection, within the unit circle until it is snapped.</summary>
    Vector2 Direction { get; }
}

/// <summary>Follows a thumb control.</summary>
public sealed class JoystickObserver
{
    /// <summary>Is called at every press, move and release, whether or not the direction differs.</summary>
    public Action<Vector2>? OnDirectionChanged { get; set; }
}
