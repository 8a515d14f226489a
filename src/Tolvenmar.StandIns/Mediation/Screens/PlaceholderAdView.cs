using System.Numerics;
using Tolvenmar.Engine;
using static Tolvenmar.StandIns.PlaceholderStyle;

namespace Tolvenmar.StandIns;

/// <summary>A banner or MREC, drawn as a labelled box; lengths are those of <see cref="ViewChannel"/>.</summary>
internal sealed class PlaceholderAdView(Canvas canvas, RectLayout box, float height, Action onFirstSeen) : Component
{
    private Vector2 _topLeft;
    private bool _hasAd;
    private bool _isAdUnseen;

    /// <summary>The width, or null for that of the screen.</summary>
    public float? Width { get; set; }

    /// <summary>The edge that the view is centred on, or null once it was placed at a point.</summary>
    public ViewEdge? Edge { get; set; }

    public bool IsVisible { get; set; }

    public Rect Bounds
    {
        get
        {
            var screen = Screen.Size / Mediation.ScreenDensity;
            var width = Width ?? screen.X;
            var corner = Edge is { } edge
                ? new Vector2((screen.X - width) / 2, edge == ViewEdge.Top ? 0 : screen.Y - height)
                : _topLeft;
            return new Rect(corner.X, corner.Y, width, height);
        }
    }

    /// <param name="onFirstSeen">Is called when an ad first comes on screen.</param>
    public static PlaceholderAdView Create(string formatName, float height, Action onFirstSeen)
    {
        var canvas = Ui.Canvas($"Placeholder{formatName}", CanvasOrder.BannerAd);
        var box = canvas.AddFill(formatName, Haze).At(Anchor.TopLeft).Pivoted(Anchor.TopLeft).Blocking().Hidden();
        box.AddFill("Face", Night).Inset(3)
            .AddLabel("Caption", $"Placeholder ad · {formatName}", new TextStyle(32, PaperShade)).Inset(12);
        return canvas.With(new PlaceholderAdView(canvas, box.Layout, height, onFirstSeen)).Launch();
    }

    public void PlaceAt(Vector2 topLeft) => (Edge, _topLeft) = (null, topLeft);

    public void TakeFreshAd() => _hasAd = _isAdUnseen = true;

    protected override void OnLateUpdate()
    {
        box.SceneObject.IsActive = IsVisible && _hasAd && canvas.ScaleFactor > 0;
        if (!box.SceneObject.IsActive)
        {
            return;
        }

        var (bounds, scale) = (Bounds, Mediation.ScreenDensity / canvas.ScaleFactor);
        box.AnchoredPosition = new Vector2(bounds.X, -bounds.Y) * scale;
        box.Size = bounds.Size * scale;
        if (_isAdUnseen)
        {
            _isAdUnseen = false;
            onFirstSeen();
        }
    }
}
