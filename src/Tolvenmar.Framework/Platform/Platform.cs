using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Everything that the game asks of the device it runs on.</summary>
public static class Platform
{
    private static IPlatformImpl Impl =>
        Application.IsEditor ? EngineRun.Current.Get<PlatformEditor>() : EngineRun.Current.Get<PlatformAndroid>();

    public static string GetVersionName() => Application.VersionName;

    public static string GetVersionCode() => Impl.GetVersionCode();

    /// <summary>Gives the device's advertising id, or null if it has none or will not tell.</summary>
    public static string? GetAdvertisingId() => Impl.GetAdvertisingId();

    /// <summary>Vibrates for <paramref name="duration"/> seconds, if the device can.</summary>
    public static void Vibrate(float duration, int amplitude) => Impl.Vibrate(duration, amplitude);

    /// <summary>Asks the player's consent to tracking, on devices that require it.</summary>
    public static Task RequestTrackingAuthorization() => Impl.RequestTrackingAuthorization();

    /// <summary>Opens the player's mail program on a prepared message, and tells whether there was one.</summary>
    public static Task<bool> SendMail(string recipient, string subject, string body) => Application.OpenLink(
        $"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
