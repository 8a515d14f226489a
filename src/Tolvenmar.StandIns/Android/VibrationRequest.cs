namespace Tolvenmar.StandIns;

/// <summary>One call that an <see cref="AndroidVibrator"/> received.</summary>
public abstract record VibrationRequest;

/// <summary>Stops whatever is playing.</summary>
public sealed record CancelRequest : VibrationRequest;

/// <summary>One vibration, without a say in its strength.</summary>
public sealed record LegacyOneShot(long Milliseconds) : VibrationRequest;

/// <summary>A pattern, without a say in its strength.</summary>
public sealed record LegacyPattern(long[] Pattern, int Repeat) : VibrationRequest;

/// <summary>A vibration in the form that devices take from API level 26 on.</summary>
public abstract record VibrationEffect : VibrationRequest;

/// <summary>One vibration of an amplitude from 1 to 255.</summary>
public sealed record OneShotEffect(long Milliseconds, int Amplitude) : VibrationEffect;

/// <summary>A pattern, with an amplitude for each of its durations if given.</summary>
public sealed record WaveformEffect(long[] Pattern, int[]? Amplitudes, int Repeat) : VibrationEffect;

/// <summary>One of the device's own effects, which exist from API level 29 on.</summary>
public sealed record ReadyMadeEffect(int Id) : VibrationEffect;

/// <summary>The ids by which a device knows its own effects.</summary>
public sealed record PredefinedEffectIds(
    int EFFECT_CLICK, int EFFECT_DOUBLE_CLICK, int EFFECT_HEAVY_CLICK, int EFFECT_TICK);
