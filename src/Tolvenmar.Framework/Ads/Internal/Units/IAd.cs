using System.Numerics;

namespace Tolvenmar.Internal;

/// <summary>The unit of one ad format.</summary>
internal interface IAd : IObserverManager<AdObserver>, IDisposable
{
    bool IsLoaded { get; }

    /// <summary>Hooks the unit to its SDK; called once, after the back end has started.</summary>
    void Initialize();

    /// <summary>Loads an ad, and tells whether the unit ended up loaded.</summary>
    Task<bool> Load();
}

/// <summary>The unit of a banner or MREC. Positions and sizes are in screen pixels, from the bottom left.</summary>
internal interface IBannerAd : IAd
{
    /// <summary>Setting it adds or withdraws one request to show the view; it is true while any is left.</summary>
    bool IsVisible { get; set; }

    AdPosition RelativePosition { get; set; }

    Vector2 Position { get; set; }

    /// <summary>The point of the view that <see cref="Position"/> refers to, in fractions of its size.</summary>
    Vector2 Anchor { get; set; }

    Vector2 Size { get; }
}

/// <summary>The unit of a full-screen format.</summary>
internal interface IFullScreenAd : IAd
{
    Task<AdAnswer> Show();
}

/// <summary>The events of one ad unit.</summary>
internal sealed class AdObserver
{
    public Action? OnLoaded { get; init; }

    /// <summary>Called with the reason.</summary>
    public Action<string>? OnFailedToLoad { get; init; }

    public Action<bool>? OnVisibilityChanged { get; init; }
}
