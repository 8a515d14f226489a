namespace App.Desktop;

/// <summary>Spaces frames evenly, and keeps the scheduler's jitter out of the time that the game is told.</summary>
internal sealed class FramePacer
{
    private const int UsualRefreshRate = 60;

    /// <summary>A frame within this share of its period was shown on time.</summary>
    private const double Tolerance = 0.4;

    /// <summary>The share of the time held back that each frame hands over.</summary>
    private const double Repayment = 0.05;

    private double _period = 1.0 / UsualRefreshRate;
    private double? _lastStart;
    private double _nextStart;
    private double _heldBack;

    /// <summary>
    /// Aims for the cap, or the nearest rate above it that shows every frame for the same number of refreshes: 60 on
    /// a 144 Hz display would judder, 72 does not.
    /// </summary>
    /// <param name="refreshRate">The display's rate in whole hertz, or 0 if it does not say.</param>
    public void SetRate(int? cap, int refreshRate)
    {
        var wanted = cap is > 0 ? cap.Value : refreshRate > 0 ? refreshRate : UsualRefreshRate;

        // A display of 59.94 Hz calls itself 59.
        var refreshesPerFrame = Math.Max(1, (refreshRate + 1) / wanted);
        var rate = (double)refreshRate / refreshesPerFrame;
        _period = 1 / Math.Max(rate, wanted);
    }

    /// <summary>Forgets the time since the last frame, after a pause.</summary>
    public void Restart() => _lastStart = null;

    /// <summary>Gives the seconds that the frame starting at <paramref name="now"/> should advance by.</summary>
    public float BeginFrame(TimeSpan now)
    {
        var start = now.TotalSeconds;
        var measured = start - _lastStart ?? _period;
        _lastStart = start;

        // Counted from when the frame was due, so that errors do not add up; but lost time is not made up in a rush.
        var wasOnTime = start - _nextStart < _period * Tolerance;
        _nextStart = (wasOnTime ? _nextStart : start) + _period;

        if (Math.Abs(measured - _period) > _period * Tolerance)
        {
            return (float)measured;
        }

        _heldBack += measured - _period;
        var repaid = _heldBack * Repayment;
        _heldBack -= repaid;
        return (float)(_period + repaid);
    }

    public TimeSpan TimeToNextFrame(TimeSpan now) => TimeSpan.FromSeconds(Math.Max(0, _nextStart - now.TotalSeconds));
}
