using System.Numerics;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>Shows the time that a shield has left as a gauge that drains and a count of seconds.</summary>
/// <param name="fill">The gauge's fill, pivoted at its left end; its x scale is the share of the time left.</param>
internal sealed class ShieldMeter(Transform fill, Label seconds) : Component
{
    /// <summary>From here on the meter blinks, so that the end does not come as a surprise.</summary>
    public const float WarningTime = 3;

    private const float BlinksPerSecond = 4;
    private const float ShownShareOfBlink = 0.6f;

    private int? _secondsShown;

    /// <summary>The seconds for which the shield is still up; at 0 the meter is hidden.</summary>
    public float TimeLeft
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            fill.LocalScale = new Vector3(Math.Min(field / Constant.SHIELD_TIME, 1), 1, 1);

            // Blinks by the time left rather than by the clock, so that a pause holds it still.
            SceneObject.IsActive = field > 0 &&
                (field > WarningTime || field * BlinksPerSecond % 1 < ShownShareOfBlink);
            var whole = (int)MathF.Ceiling(field);
            if (whole != _secondsShown)
            {
                _secondsShown = whole;
                seconds.Text = Invariant($"{whole}s");
            }
        }
    }
}
