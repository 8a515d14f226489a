/*
 * Checks where the layout puts rectangles on the screen and which quads the images in them
 * produce. The expected numbers follow from the fixture's screen of 1920 × 1080, where a canvas
 * unit is a pixel, and from the sprite that MakeSprite cuts from a page. Changes to a layout can
 * be read back from ScreenRect at once, while quads appear only after the host has run a frame.
 */
using System.Numerics;

namespace Tolvenmar.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void The_canvas_follows_the_screen_and_always_holds_the_reference_area(
        int width, int height, float canvasWidth, float canvasHeight)
    {
        // The badge's centre lies 40 units in from the bar's top right corner and its half size is
        // 40, so its corner meets the bar's, 20 units from the edge of the canvas.
        var badge = Canvas.AddRect("Bar").Inset(20).AddRect("Badge").At(Anchor.TopRight, -40, -40).Sized(80, 80);

        Host.Screen = new ScreenFacts(width, height);
        Host.Step();

        AssertNear(new Vector2(canvasWidth, canvasHeight), Canvas.Layout.Rect.Size);
        // The smaller of the two ratios to 1920 × 1080 sets the scale. At 960 × 720 they are 0.5
        // and 0.67, so the canvas is 1920 × 1440 units and the inset of 20 units is 10 pixels.
        AssertNear(new Vector2(width, height) - new Vector2(20 * width / canvasWidth), badge.ScreenRect.Max);
    }

    [Fact]
    public void A_layout_stretches_by_its_pivot_and_follows_a_new_parent()
    {
        var bar = Canvas.AddRect("Bar").Spanning(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom);
        var fill = bar.AddRect("Fill").Pivoted(Anchor.Left).Inset(10, 20, 30, 40);

        bar.Sized(0, 100);
        // The insets are left, bottom, right and top: the width is 1920 - 10 - 30 and the height
        // 100 - 20 - 40. The bar got its height after the fill was made, and the fill follows.
        Assert.Equal(new Rect(10, 20, 1880, 40), fill.ScreenRect);

        fill.Transform.LocalScale = new Vector3(0.5f, 1, 1);
        // The pivot is on the left, so halving the scale keeps the left edge at 10 and draws in
        // the right one.
        Assert.Equal(new Rect(10, 20, 940, 40), fill.ScreenRect);

        fill.Transform.SetParent(Canvas.Transform);
        // Insets and scale outlive the move; only the height changes, to 1080 - 20 - 40.
        Assert.Equal(new Rect(10, 20, 940, 1020), fill.ScreenRect);
    }

    [Theory]
    [InlineData(ImageMode.Simple, 400, 100, 40)]
    [InlineData(ImageMode.KeepAspect, 200, 100, 40)]
    [InlineData(ImageMode.Cover, 400, 100, 20)]
    public void An_image_fills_its_rectangle_by_its_mode(ImageMode mode, float width, float height, float sourceHeight)
    {
        Canvas.AddImage("Picture", MakeSprite(default), mode).At(Anchor.Center).Sized(400, 100);
        // An image without a sprite draws no quad, or Assert.Single below would fail.
        Canvas.AddImage("Cleared", sprite: null, mode);

        Host.Step();

        var quad = Assert.Single(Quads);
        // The source is 80 × 40 and the rectangle 400 × 100. KeepAspect takes the smaller scale,
        // 2.5, and draws 200 × 100; Cover takes the larger, 5, and so shows only the middle 100 /
        // 5 = 20 rows of the source.
        Assert.Equal(new Vector2(width, height), quad.TopRight - quad.BottomLeft);
        Assert.Equal(Rect.FromCenter(new Vector2(140, 220), new Vector2(80, sourceHeight)), quad.Source);
    }

    [Theory]
    [InlineData(100, 9, 1)]
    [InlineData(10, 6, 0.5f)]
    public void Nine_slices_keep_their_corners_in_shape(float height, int slices, float cornerScale)
    {
        var sprite = MakeSprite(new Insets(Left: 10, Bottom: 12, Right: 30, Top: 8));
        Canvas.AddImage("Panel", sprite).At(Anchor.Center).Sized(400, height);

        Host.Step();

        // At a height of 10 the borders of 8 and 12 do not fit, so the corners shrink by 10 / 20
        // and the middle row of three slices drops out. The first quad is the top left corner, the
        // last the bottom right one.
        Assert.Equal(slices, Quads.Length);
        Assert.Equal(new Rect(100, 200, 10, 8), Quads[0].Source);
        Assert.Equal(new Vector2(760, 540 + (height / 2)), Quads[0].TopLeft);
        Assert.Equal(new Vector2(30, 12) * cornerScale, Quads[^1].TopRight - Quads[^1].BottomLeft);
    }

    [Fact]
    public void A_steady_interface_allocates_nothing()
    {
        var button = Canvas.AddButton("Ok", MakeSprite(new Insets(8, 8, 8, 8)));
        button.AddLabel("Caption", "two words", new TextStyle(40, Color.White)).Wrapped();
        Canvas.AddTextField("Field", "Write here", new TextStyle(40, Color.White)).Sized(-1000, 0).Focus();
        Play(InputEvent.PointerMove(new Vector2(10, 10)));
        // These two seconds let one-time allocations happen before the measured run.
        Host.Run(2);

        Assert.Equal(0, Allocations.Of(() => Host.Run(2)));
    }

    private static Sprite MakeSprite(Insets border) => new()
    {
        Name = "sprite",
        Page = new AtlasPage("page.png", 512, 512),
        Source = new Rect(100, 200, 80, 40),
        Border = border,
    };

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
