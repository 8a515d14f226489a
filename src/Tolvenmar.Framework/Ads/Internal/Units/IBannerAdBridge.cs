using System.Numerics;

namespace Tolvenmar.Internal;

/// <summary>Adapts one view of an ad SDK. Positions and sizes are in screen pixels, from the top left.</summary>
internal interface IBannerAdBridge : IDisposable
{
    bool IsLoaded { get; }

    /// <summary>The view's top-left corner.</summary>
    Vector2 Position { get; }

    Vector2 Size { get; }

    /// <summary>Creates the view, which loads and refreshes by itself.</summary>
    /// <param name="loadCallback">Is told of every load whether it succeeded, and if not, why.</param>
    void Initialize(Action<bool, string> loadCallback);

    void SetVisible(bool visible);

    void SetPosition(AdPosition position);

    /// <summary>Places the view's top-left corner.</summary>
    void SetPosition(Vector2 position);
}
