using System.Globalization;
using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>The back end over the Android bridge.</summary>
internal sealed class PlatformAndroid : IPlatformImpl
{
    public string GetVersionCode() =>
        AndroidBridge.Current.GetPackageInfo().VersionCode.ToString(CultureInfo.InvariantCulture);

    public Task RequestTrackingAuthorization() => Task.CompletedTask;

    public string? GetAdvertisingId()
    {
        try
        {
            return AndroidBridge.Current.GetAdvertisingId();
        }
        catch (Exception)
        {
            // Many devices lack the service, and it fails in ways of its own on the others.
            return null;
        }
    }

    public void Vibrate(float duration, int amplitude) => Vibration.Vibrate((long)(duration * 1000), amplitude);
}
