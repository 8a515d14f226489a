/*
 * Fits the viewport on creation, then compares the screen size on each update and refits only when
 * it differs from the size last fitted.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>Refits the viewport whenever the window changes, so that no window shows less than a 16:9 one.</summary>
internal sealed class LevelFraming(ViewportHandler viewport) : Component
{
    private const float MinHeight = 14;
    private const float MinWidth = MinHeight * 16 / 9;

    private Vector2 _screenSize;

    protected override void OnCreate() => Fit();

    protected override void OnUpdate()
    {
        if (_screenSize != Screen.Size)
        {
            Fit();
        }
    }

    private void Fit()
    {
        // A 4:3 window (1.33) is narrower than 16:9 (1.78), so its width is set to about 24.9; a
        // wider window gets height 14.
        _screenSize = Screen.Size;
        (viewport.ConstrainedBy, viewport.UnitsSize) = viewport.Aspect < MinWidth / MinHeight
            ? (ViewportHandler.Constraint.Landscape, MinWidth)
            : (ViewportHandler.Constraint.Portrait, MinHeight);
        viewport.ComputeResolution();
    }
}
