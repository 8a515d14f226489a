/*
 * Drives a banner or MREC through its mediation channel. Initialize hooks up the load events and
 * creates the view; moves go out in the mediation's units. Position and Size are never set from
 * the caller's values but read back from the channel's layout, so they stay zero until the first
 * load or move.
 */
using System.Numerics;
using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>Adapts one view of the mediation, converting between its units and screen pixels.</summary>
internal abstract class AppLovinViewAdBridge(ViewChannel channel, string id) : IBannerAdBridge
{
    public bool IsLoaded { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 Size { get; private set; }

    protected ViewChannel Channel => channel;

    protected string Id => id;

    public virtual void Initialize(Action<bool, string> loadCallback)
    {
        // Both handlers are attached before Create, so that no load result is missed. A failure
        // after a successful load leaves IsLoaded true.
        channel.Loaded += _ =>
        {
            IsLoaded = true;
            ReadLayout();
            loadCallback(true, "");
        };
        channel.LoadFailed += (_, message) => loadCallback(false, message);
        channel.Create(id, ViewEdge.Bottom);
    }

    public void SetVisible(bool visible) => channel.SetVisible(id, visible);

    public void SetPosition(AdPosition position)
    {
        // A position other than Top or Bottom throws before Move is called, so the view stays
        // where it was.
        channel.Move(id, position switch
        {
            AdPosition.Top => ViewEdge.Top,
            AdPosition.Bottom => ViewEdge.Bottom,
            _ => throw new ArgumentOutOfRangeException(nameof(position), position, null),
        });
        ReadLayout();
    }

    public void SetPosition(Vector2 position)
    {
        // At a density of 2, the pixel position (100, 40) is sent as (50, 20), and ReadLayout
        // doubles what the channel reports.
        channel.Move(id, position / Mediation.ScreenDensity);
        ReadLayout();
    }

    public void Dispose() => channel.Destroy(id);

    private void ReadLayout()
    {
        var layout = channel.GetLayout(id);
        Position = layout.Min * Mediation.ScreenDensity;
        Size = layout.Size * Mediation.ScreenDensity;
    }
}

/// <summary>The adapter of the banner, which is as wide as the screen if it is adaptive.</summary>
internal sealed class AppLovinBannerAdBridge(string id, bool isAdaptive)
    : AppLovinViewAdBridge(Mediation.Current.Banner, id)
{
    /// <summary>
    /// Sent to the channel without conversion, so it is in the mediation's units: 640 pixels at a
    /// density of 2.
    /// </summary>
    private const float FixedWidth = 320;

    public override void Initialize(Action<bool, string> loadCallback)
    {
        // The base call creates the view that the settings below address by id.
        base.Initialize(loadCallback);
        Channel.SetExtraParameter(Id, "adaptive_banner", isAdaptive ? "true" : "false");
        if (!isAdaptive)
        {
            Channel.SetWidth(Id, FixedWidth);
        }
    }
}

/// <summary>The adapter of the MREC.</summary>
internal sealed class AppLovinRectAdBridge(string id) : AppLovinViewAdBridge(Mediation.Current.Mrec, id);
