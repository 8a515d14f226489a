namespace Tolvenmar;

/// <summary>The facts of the device, and its vibrator behind the player's saved switch.</summary>
[Service(typeof(IPlatformManager))]
public interface IPlatformManager
{
    bool IsVibrationEnabled { get; set; }

    Task Initialize();

    string GetVersionName();

    string GetVersionCode();

    string? GetAdvertisingId();

    /// <summary>Vibrates for <paramref name="duration"/> seconds, if the player has not switched that off.</summary>
    /// <param name="amplitude">From 1 to 255, or 0 for the device's default.</param>
    void Vibrate(float duration, int amplitude);
}
