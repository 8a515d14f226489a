namespace Tolvenmar.Internal;

/// <summary>The back end of a developer's build, which has no device to ask.</summary>
internal sealed class PlatformEditor : IPlatformImpl
{
    public string GetVersionCode() => "-1";

    public Task RequestTrackingAuthorization() => Task.CompletedTask;

    public string? GetAdvertisingId() => null;

    public void Vibrate(float duration, int amplitude)
    {
    }
}
