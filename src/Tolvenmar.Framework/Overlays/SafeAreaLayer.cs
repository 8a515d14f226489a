using System.Globalization;
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Keeps its object's rectangle, whose parent covers the screen, within the screen's safe area.</summary>
public sealed class SafeAreaLayer : Component
{
    private RectLayout? _panel;

    // The orientation follows from the size, so a change of it shows here too.
    private Vector2? _screenSize;

    /// <summary>Whether the larger of the left and right insets is kept on both sides.</summary>
    public bool IsMirrored { get; init; }

    public bool ConformsX { get; init; } = true;

    public bool ConformsY { get; init; } = true;

    /// <summary>Whether a line is logged for each area applied.</summary>
    public bool IsLogged { get; init; }

    protected override void OnCreate()
    {
        _panel = SceneObject.Find<RectLayout>();
        if (_panel is null)
        {
            Log.Error($"Cannot apply the safe area to {SceneObject.Name}: it has no {nameof(RectLayout)}");
            SceneObject.Destroy();
            return;
        }

        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        var screen = Screen.Size;
        if (_panel is null || screen == _screenSize)
        {
            return;
        }

        _screenSize = screen;
        var area = FindArea(screen);
        if (screen is { X: > 0, Y: > 0 } && area is { X: >= 0, Y: >= 0, Right: >= 0, Top: >= 0 })
        {
            _panel.Spanning(area.Min / screen, area.Max / screen);
        }

        if (IsLogged)
        {
            Log.Info(string.Create(
                CultureInfo.InvariantCulture,
                $"New safe area applied to {SceneObject.Name}: x={area.X}, y={area.Y}, " +
                $"w={area.Width}, h={area.Height} on full extents w={screen.X}, h={screen.Y}"));
        }
    }

    private Rect FindArea(Vector2 screen)
    {
        var area = Screen.SafeArea;
        if (!ConformsX || IsMirrored)
        {
            var inset = ConformsX ? MathF.Max(area.X, screen.X - area.Right) : 0;
            area = area with { X = inset, Width = screen.X - (2 * inset) };
        }

        return ConformsY ? area : area with { Y = 0, Height = screen.Y };
    }
}
