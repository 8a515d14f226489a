/*
 * Turns counted show requests and a wanted placement into calls on one SDK view. The setters store
 * their value before they try to apply it, so they work both before and after Initialize and
 * loading. ApplyPlacement does nothing until the view is initialized, loaded and visible, and is
 * tried again after each load, visibility request or placement change. Whichever of
 * RelativePosition and Position was set last decides where the view goes.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>A view's unit over any SDK: it keeps show requests and placement until they can be applied.</summary>
internal sealed class BaseBannerAd(IBannerAdBridge bridge) : ObserverManager<AdObserver>, IBannerAd
{
    private bool _initialized;
    /// <summary>
    /// Shows and hides are counted: setting true, true, false leaves 1, so the view stays visible
    /// and observers hear only of the first change.
    /// </summary>
    private int _counter;
    private bool _useRelativePosition = true;
    private AdPosition? _relativePosition;
    private Vector2 _position;

    public bool IsLoaded => bridge.IsLoaded;

    public Vector2 Size => bridge.Size;

    public bool IsVisible
    {
        get => _counter > 0;
        set
        {
            var wasVisible = IsVisible;
            _counter += value ? 1 : -1;
            ApplyVisibility();
            if (IsVisible != wasVisible)
            {
                DispatchEvent(observer => observer.OnVisibilityChanged?.Invoke(!wasVisible));
            }
        }
    }

    public AdPosition RelativePosition
    {
        get => _relativePosition ?? AdPosition.Bottom;
        set
        {
            if (!_useRelativePosition || value != _relativePosition)
            {
                (_relativePosition, _useRelativePosition) = (value, true);
                ApplyPlacement();
            }
        }
    }

    public Vector2 Position
    {
        // With a screen 1000 high, a view of 300 by 50 at the SDK's (100, 950) and an anchor of
        // (0.5, 0), the anchor lies (150, 50) from the top left, which gives (250, 1000) and,
        // flipped, (250, 0).
        get => _useRelativePosition ? FlipY(bridge.Position + AnchorFromTopLeft) : _position;
        set
        {
            if (_useRelativePosition || !Tolerance.AreEqual(value, _position))
            {
                (_position, _useRelativePosition) = (value, false);
                ApplyPlacement();
            }
        }
    }

    public Vector2 Anchor
    {
        get;
        set
        {
            if (!Tolerance.AreEqual(value, field))
            {
                field = value;
                ApplyPlacement();
            }
        }
    }

    private Vector2 AnchorFromTopLeft => new Vector2(Anchor.X, 1 - Anchor.Y) * Size;

    public void Initialize()
    {
        bridge.Initialize(OnLoadEnded);
        _initialized = true;
        ApplyVisibility();
    }

    /// <summary>
    /// The view loads by itself, so true only means that it has been started, which is enough to
    /// end AutoLoadAd's retries; real results arrive through OnLoadEnded.
    /// </summary>
    public Task<bool> Load() => Task.FromResult(_initialized);

    public void Dispose() => bridge.Dispose();

    /// <summary>Converts between the engine's points, with y up, and the SDK's, with y down.</summary>
    private static Vector2 FlipY(Vector2 point) => point with { Y = Screen.Height - point.Y };

    private void OnLoadEnded(bool loaded, string message)
    {
        if (loaded)
        {
            DispatchEvent(static observer => observer.OnLoaded?.Invoke());
            ApplyPlacement();
        }
        else
        {
            DispatchEvent(observer => observer.OnFailedToLoad?.Invoke(message));
        }
    }

    private void ApplyVisibility()
    {
        if (_initialized)
        {
            bridge.SetVisible(IsVisible);
            ApplyPlacement();
        }
    }

    private void ApplyPlacement()
    {
        if (!_initialized || !IsLoaded || !IsVisible)
        {
            return;
        }

        if (_useRelativePosition)
        {
            bridge.SetPosition(RelativePosition);
        }
        else
        {
            bridge.SetPosition(FlipY(_position) - AnchorFromTopLeft);
        }
    }
}
