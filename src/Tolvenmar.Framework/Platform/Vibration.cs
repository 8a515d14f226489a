using System.Globalization;
using Tolvenmar.Engine;
using Tolvenmar.StandIns;

namespace Tolvenmar;

/// <summary>How much <see cref="Vibration"/> writes to the console; each level includes the one before.</summary>
public enum VibrationLogLevel
{
    Disabled,
    Info,
    Warning,
}

/// <summary>The Android vibrator, with each request brought down to what the device and its API level can do.</summary>
public static class Vibration
{
    private const int MaxAmplitude = 255;
    private const int EffectApiLevel = 26;
    private const int PredefinedEffectApiLevel = 29;

    public static VibrationLogLevel LogLevel
    {
        get => EngineRun.Current.Get<State>().LogLevel;
        set => EngineRun.Current.Get<State>().LogLevel = value;
    }

    /// <summary>The ids of the device's ready-made effects, or null below the API level that has them.</summary>
    public static PredefinedEffectIds? PredefinedEffect => Initialize().PredefinedEffect;

    public static int GetApiLevel() => Initialize().ApiLevel;

    public static int GetDefaultAmplitude() => Initialize().DefaultAmplitude;

    public static bool HasVibrator() => Initialize().Vibrator is { HasVibrator: true };

    public static bool HasAmplitudeControl() =>
        Initialize() is { ApiLevel: >= EffectApiLevel, Vibrator: { HasVibrator: true, HasAmplitudeControl: true } };

    /// <summary>Vibrates once.</summary>
    /// <param name="amplitude">From 1 to 255; 0 for the device's default; anything else for the strongest.</param>
    /// <param name="cancel">Whether to stop a running vibration first.</param>
    public static void Vibrate(long milliseconds, int amplitude = -1, bool cancel = false)
    {
        if (Prepare(Call(), cancel) is not { } vibrator)
        {
            return;
        }

        if (GetApiLevel() < EffectApiLevel)
        {
            vibrator.Vibrate(milliseconds);
            Inform($"{Call()}: Legacy called");
            return;
        }

        if (amplitude is < 0 or > MaxAmplitude)
        {
            amplitude = MaxAmplitude;
        }

        if (amplitude != MaxAmplitude && !HasAmplitudeControl())
        {
            Warn($"{Call()}: Device doesn't have Amplitude Control, but Amplitude was set");
            amplitude = MaxAmplitude;
        }
        else if (amplitude == 0)
        {
            amplitude = GetDefaultAmplitude();
        }

        vibrator.Vibrate(new OneShotEffect(milliseconds, amplitude));
        Inform($"{Call()}: Effect called");

        string Call() => FormattableString.Invariant($"Vibrate ({milliseconds}, {amplitude}, {cancel})");
    }

    /// <summary>Vibrates in a pattern of durations in milliseconds, with an amplitude for each if given.</summary>
    /// <param name="repeat">The index from which the pattern repeats, or -1 to play it once.</param>
    public static void Vibrate(long[] pattern, int[]? amplitudes = null, int repeat = -1, bool cancel = false)
    {
        var call = FormattableString.Invariant(
            $"Vibrate (({string.Join(", ", pattern)}), ({string.Join(", ", amplitudes ?? [])}), {repeat}, {cancel})");
        if (Prepare(call, cancel) is not { } vibrator)
        {
            return;
        }

        if (amplitudes is not null && amplitudes.Length != pattern.Length)
        {
            Warn($"{call}: Length of Amplitudes array is not equal to Pattern array. Amplitudes will be ignored.");
            amplitudes = null;
        }

        if (GetApiLevel() < EffectApiLevel)
        {
            vibrator.Vibrate(pattern, repeat);
            Inform($"{call}: Legacy called");
            return;
        }

        if (amplitudes is not null && !HasAmplitudeControl())
        {
            Warn($"{call}: Device doesn't have Amplitude Control, but Amplitudes was set");
            amplitudes = null;
        }

        vibrator.Vibrate(new WaveformEffect(pattern, amplitudes?.Select(ClampAmplitude).ToArray(), repeat));
        Inform(amplitudes is null ? $"{call}: Effect called" : $"{call}: Effect with amplitudes called");
    }

    /// <summary>Plays one of the effects of <see cref="PredefinedEffect"/>.</summary>
    public static void VibratePredefined(int effectId, bool cancel = false)
    {
        var call = FormattableString.Invariant($"VibratePredefined ({effectId})");
        if (Prepare(call, cancel) is not { } vibrator)
        {
            return;
        }

        if (GetApiLevel() < PredefinedEffectApiLevel)
        {
            Warn($"{call}: Device doesn't support Predefined Effects (Api Level >= 29)");
            return;
        }

        vibrator.Vibrate(new ReadyMadeEffect(effectId));
        Inform($"{call}: Predefined effect called");
    }

    public static void Cancel()
    {
        if (Initialize().Vibrator is { HasVibrator: true } vibrator)
        {
            vibrator.Cancel();
            Inform("Cancel (): Called");
        }
    }

    /// <summary>Reads milliseconds separated by commas. What is not a whole number counts as 0.</summary>
    public static long[] ParsePattern(string text) => Array.ConvertAll(
        text.Split(','), part => int.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : 0L);

    private static int ClampAmplitude(int amplitude) => Math.Clamp(amplitude, 1, MaxAmplitude);

    /// <summary>Gives the run's state, after setting it up if this is the first use on Android.</summary>
    private static State Initialize()
    {
        var state = EngineRun.Current.Get<State>();
        if (state.IsInitialized || Device.Current.Platform != DevicePlatform.Android)
        {
            return state;
        }

        var android = AndroidBridge.Current;
        state.ApiLevel = android.SdkLevel;
        state.Vibrator = android.Vibrator;
        if (state.ApiLevel >= EffectApiLevel)
        {
            state.DefaultAmplitude = ClampAmplitude(android.DefaultAmplitude);
        }

        if (state.ApiLevel >= PredefinedEffectApiLevel)
        {
            state.PredefinedEffect = android.PredefinedEffects;
        }

        Inform("Vibration component initialized");
        state.IsInitialized = true;
        return state;
    }

    /// <summary>Gives the vibrator for a request, or says why there is none.</summary>
    private static AndroidVibrator? Prepare(string call, bool cancel)
    {
        var state = Initialize();
        if (!HasVibrator())
        {
            Warn(state.IsInitialized ? $"{call}: Device doesn't have Vibrator" : $"{call}: Not initialized");
            return null;
        }

        if (cancel)
        {
            Cancel();
        }

        return state.Vibrator;
    }

    private static void Inform(string line)
    {
        if (LogLevel >= VibrationLogLevel.Info)
        {
            Log.Info(line);
        }
    }

    private static void Warn(string line)
    {
        if (LogLevel >= VibrationLogLevel.Warning)
        {
            Log.Warning(line);
        }
    }

    private sealed class State
    {
        public VibrationLogLevel LogLevel { get; set; }

        public bool IsInitialized { get; set; }

        public int ApiLevel { get; set; } = 1;

        public int DefaultAmplitude { get; set; } = MaxAmplitude;

        public AndroidVibrator? Vibrator { get; set; }

        public PredefinedEffectIds? PredefinedEffect { get; set; }
    }
}
