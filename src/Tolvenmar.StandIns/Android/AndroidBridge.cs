using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>What the package manager knows of this application.</summary>
public sealed record PackageInfo(int VersionCode);

/// <summary>
/// Stands in for the system services of an Android phone. Unless set otherwise it is a recent one with this build
/// installed, no vibrator and no advertising id.
/// </summary>
public sealed class AndroidBridge
{
    public static AndroidBridge Current => EngineRun.Current.Get<AndroidBridge>();

    public int SdkLevel { get; set; } = 34;

    /// <summary>The vibrator service, if the device has one.</summary>
    public AndroidVibrator? Vibrator { get; set; }

    public int DefaultAmplitude { get; set; } = 255;

    public PredefinedEffectIds PredefinedEffects { get; } = new(1, 2, 3, 4);

    /// <summary>The id to report; while it is null, the service counts as missing.</summary>
    public string? AdvertisingId { get; set; }

    /// <summary>When set, what the package manager and the advertising-id service throw.</summary>
    public Exception? Failure { get; set; }

    /// <summary>Gives this build's package, whose version code is 10203 for version 1.2.3.</summary>
    public PackageInfo GetPackageInfo()
    {
        var version = Application.Version;
        return Failure is null
            ? new PackageInfo((version.Major * 10_000) + (version.Minor * 100) + version.Build)
            : throw Failure;
    }

    public string GetAdvertisingId() => Failure is null
        ? AdvertisingId ?? throw new NotSupportedException("The advertising-id service is missing")
        : throw Failure;
}
