/*
 * Checks how banner and rectangle ads are shown, placed and measured on a simulated screen. The
 * tests drive an ads manager, let the host run frames, and compare what is drawn with pixel values
 * worked out from the screen size, counting upwards from the bottom edge. xUnit builds a new
 * instance per test case, so the screen set in the constructor is in place before a test calls
 * Start, and a test that needs another one must replace it first.
 */
using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

public sealed class BannerAdTests : AdsFixture
{
    // A density of 1.5, so that the mediation's units and screen pixels differ.
    public BannerAdTests() => Host.Screen = new ScreenFacts(1920, 1080);

    [Fact]
    public void Show_requests_are_counted_and_only_a_change_is_announced()
    {
        var ads = Start();
        var changes = new List<(AdFormat, bool)>();
        ads.AddObserver(new() { OnVisibilityChanged = (format, shown) => changes.Add((format, shown)) });

        // Requests add up even below zero: the count runs -1, 0, 1, 2, 1, 0 and the banner shows
        // while it is above zero, so the early hide swallows the first show.
        bool[] requests = [false, true, true, true, false, false];
        Assert.Equal([false, false, true, true, true, false], requests.Select(request =>
        {
            ads.SetBannerAdVisible(request);
            Host.Step();
            return Host.IsShowing("Banner");
        }));
        // Select is lazy, so the requests are made while the assertion above enumerates them; this
        // list is filled only after that.
        Assert.Equal([(AdFormat.Banner, true), (AdFormat.Banner, false)], changes);
        Assert.Equal(1, Mediation.Current.Banner.Units[0].Impressions);
    }

    /// <summary>
    /// A plain banner is 480 pixels wide and starts at (1920 - 480) / 2 = 720, while an adaptive
    /// one spans the screen. At the top its lower edge lies at 1080 - 75 = 1005.
    /// </summary>
    [Theory]
    [InlineData(false, "false", 720, 480)]
    [InlineData(true, "true", 0, 1920)]
    public void A_banner_is_centred_on_the_bottom_edge_until_moved_to_the_top(
        bool isAdaptive, string parameter, float left, float width)
    {
        var ads = Start(AllFormats(isAdaptive: isAdaptive));
        ads.SetBannerAdVisible(true);
        Assert.Equal(new Rect(left, 0, width, 75), Drawn("Banner"));
        Assert.Equal(parameter, Mediation.Current.Banner.Units[0].Parameters["adaptive_banner"]);

        ads.SetBannerAdPosition(AdPosition.Top);
        ads.BannerAdAnchor = Anchor.Top;
        Assert.Equal(new Rect(left, 1005, width, 75), Drawn("Banner"));
        Assert.Equal((new Vector2(960, 1080), new Vector2(width, 75)), (ads.GetBannerAdPosition(), ads.BannerAdSize));
    }

    [Fact]
    public void A_placement_made_before_the_start_puts_the_anchor_on_its_point_once_the_view_has_loaded()
    {
        Conditions.StartDelay = 2;
        var ads = Start();
        ads.RectAdAnchor = Anchor.BottomRight;
        ads.SetRectAdPosition(new Vector2(900, 300));
        ads.SetRectAdVisible(true);
        Host.Run(0.5f);
        Assert.False(Host.IsShowing("MREC"));

        Host.Run(1);
        // The view's bottom right corner sits on the point (900, 300), so its left edge is 900 -
        // 450 = 450.
        Assert.Equal(new Rect(450, 300, 450, 375), Drawn("MREC"));
        Assert.Equal(new Vector2(900, 300), ads.GetRectAdPosition());

        ads.SetRectAdPosition(AdPosition.Bottom);
        Assert.Equal(new Rect(735, 0, 450, 375), Drawn("MREC"));

        ads.Dispose();
        Assert.False(Host.IsShowing("MREC"));
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(2560)]
    public void The_banner_layer_is_as_high_as_the_banner_while_that_is_loaded_and_visible(int screenWidth)
    {
        Host.Screen = new ScreenFacts(screenWidth, 1080);
        Conditions.LoadDelay = 1;
        var ads = Start();
        var canvas = Ui.Root("Game").With(new Canvas(CanvasOrder.Screen) { ReferenceSize = new Vector2(1280, 720) });
        // The height of 99 is deliberately wrong: reading 0 below shows that the layer sets its
        // own height, and the width of 400 must survive.
        var layer = canvas.Add("Layer", new BannerAdLayer()).At(Anchor.Bottom).Sized(400, 99).Layout;
        Scene.Add(canvas.SceneObject);

        ads.SetBannerAdVisible(true);
        Assert.Equal(new Vector2(400, 0), layer.Size);

        Host.Run(1);
        Assert.Equal(new Vector2(400, 50), layer.Size);
        Assert.Equal(Drawn("Banner").Height, layer.ScreenRect.Height);

        ads.SetBannerAdVisible(false);
        Assert.Equal(0, layer.Size.Y);
    }

    private Rect Drawn(string view)
    {
        Host.Step();
        return Host.Find(view).Get<RectLayout>().ScreenRect;
    }
}
