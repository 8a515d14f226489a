namespace Tolvenmar.Internal;

/// <summary>What <see cref="Platform"/> needs from one kind of device.</summary>
internal interface IPlatformImpl
{
    string GetVersionCode();

    Task RequestTrackingAuthorization();

    string? GetAdvertisingId();

    void Vibrate(float duration, int amplitude);
}
