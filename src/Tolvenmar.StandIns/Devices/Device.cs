using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>The kinds of device that configurations tell apart.</summary>
public enum DevicePlatform
{
    Editor,
    Android,
    Ios,
}

/// <summary>The device that the run takes itself to be on: an Android phone, except in a developer's build.</summary>
public sealed class Device
{
    public static Device Current => EngineRun.Current.Get<Device>();

    public DevicePlatform Platform { get; set; } =
        Application.IsEditor ? DevicePlatform.Editor : DevicePlatform.Android;
}
