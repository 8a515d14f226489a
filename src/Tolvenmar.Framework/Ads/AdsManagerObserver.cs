namespace Tolvenmar;

/// <summary>The events of the ads service.</summary>
public sealed class AdsManagerObserver
{
    /// <summary>Called with the format whose unit has loaded an ad.</summary>
    public Action<AdFormat>? OnLoaded { get; init; }

    /// <summary>Called with the format of a banner or MREC, and whether it is now visible.</summary>
    public Action<AdFormat, bool>? OnVisibilityChanged { get; init; }
}
