using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>The edge of the screen on which a view is centred.</summary>
public enum ViewEdge
{
    Top,
    Bottom,
}

/// <summary>The banners or the MRECs: views that load, retry and refresh by themselves.</summary>
/// <remarks>Lengths are in units of <see cref="Mediation.ScreenDensity"/> pixels, from the screen's top left.</remarks>
public sealed class ViewChannel : AdChannel
{
    private const float RefreshInterval = 30;

    private readonly Dictionary<string, PlaceholderAdView> _views = [];
    private readonly float? _width;
    private readonly float _height;

    /// <param name="width">The width of a view, or null for that of the screen.</param>
    internal ViewChannel(Mediation mediation, string name, float? width, float height)
        : base(mediation, name) => (_width, _height) = (width, height);

    /// <summary>Makes a hidden view and starts loading it.</summary>
    public void Create(string unitId, ViewEdge edge)
    {
        var unit = UnitOf(unitId);
        var view = PlaceholderAdView.Create(Name, _height, onFirstSeen: () => Pay(unit));
        (view.Width, view.Edge) = (_width, edge);
        _views.Add(unitId, view);
        KeepFresh(unit, view).Forget();
    }

    public void SetWidth(string unitId, float width) => _views[unitId].Width = width;

    /// <summary>Shows or hides a view; a view is seen only once it has loaded.</summary>
    public void SetVisible(string unitId, bool isVisible) => _views[unitId].IsVisible = isVisible;

    public void Move(string unitId, ViewEdge edge) => _views[unitId].Edge = edge;

    public void Move(string unitId, Vector2 topLeft) => _views[unitId].PlaceAt(topLeft);

    public Rect GetLayout(string unitId) => _views[unitId].Bounds;

    /// <summary>Removes a view, if the unit has one.</summary>
    public void Destroy(string unitId)
    {
        if (_views.Remove(unitId, out var view))
        {
            view.SceneObject.Destroy();
            UnitOf(unitId).State = AdUnitState.Empty;
        }
    }

    private async Task KeepFresh(AdUnit unit, PlaceholderAdView view)
    {
        while (!view.IsDestroyed)
        {
            await Fill(unit, view.SceneObject.Lifetime);
            if (unit.State == AdUnitState.Ready)
            {
                view.TakeFreshAd();
            }

            await Delay.RealTime(RefreshInterval, view.SceneObject.Lifetime);
        }
    }
}
