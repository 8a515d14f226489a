namespace Tolvenmar.StandIns;

/// <summary>Stands in for the vibrator service: it moves nothing, and remembers what it was asked to play.</summary>
public sealed class AndroidVibrator
{
    private readonly List<VibrationRequest> _requests = [];

    /// <summary>Whether there is a motor behind the service.</summary>
    public bool HasVibrator { get; init; } = true;

    public bool HasAmplitudeControl { get; init; } = true;

    public IReadOnlyList<VibrationRequest> Requests => _requests;

    public void Vibrate(VibrationEffect effect) => _requests.Add(effect);

    /// <summary>The only call for one vibration before API level 26.</summary>
    public void Vibrate(long milliseconds) => _requests.Add(new LegacyOneShot(milliseconds));

    /// <summary>The only call for a pattern before API level 26.</summary>
    public void Vibrate(long[] pattern, int repeat) => _requests.Add(new LegacyPattern(pattern, repeat));

    public void Cancel() => _requests.Add(new CancelRequest());
}
