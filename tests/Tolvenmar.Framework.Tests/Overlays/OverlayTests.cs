/*
 * Exercises what is drawn over the screen: the fade, the input block, pop-ups, the safe area and
 * the build label. The tests advance simulated time through the host and click at fixed points; a
 * click that no overlay catches is counted in ClicksBeneath. That count, read at the end, tells
 * whether an overlay blocked input while it was up and let go of it afterwards.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class OverlayTests : ScreenFixture
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Looked up on each use, because GetInstance makes a new layer once the old one is destroyed.
    /// </summary>
    private static Image Cover => TransitionLayer.GetInstance().SceneObject.FindInChildren<Image>()!;

    [Fact]
    public void A_fade_catches_all_input_and_runs_its_action_behind_an_opaque_cover()
    {
        // The action returns the cover's alpha at the moment it runs, so a result of 1 proves that
        // the screen was fully hidden. Rising and lifting take 0.3 s each: at 0.5 s the fade is
        // still open, and 0.1 s more completes it.
        var fade = TransitionLayer.Fade(0.3f, () => Task.FromResult(Cover.Alpha));
        Host.Click(Middle);
        Host.Run(0.5f);
        Host.Click(Middle);
        Assert.False(fade.IsCompleted);

        Assert.Equal(1, Host.Await(fade, timeout: 0.1f));
        Host.Click(Middle);

        Assert.Equal(1, ClicksBeneath);
    }

    [Fact]
    public void The_cover_outlives_a_scene_change_and_lifts_before_a_failure_is_passed_on()
    {
        var layer = TransitionLayer.GetInstance();
        var fade = TransitionLayer.Fade(0.2f, async () =>
        {
            await Scene.Load("Next");
            throw new FormatException();
        });

        Assert.Throws<FormatException>(() => Host.Await(fade));

        Assert.Same(layer, TransitionLayer.GetInstance());
        Assert.False(Host.IsShowing("Cover"));
        layer.SceneObject.Destroy();
        Assert.NotSame(layer, TransitionLayer.GetInstance());
    }

    /// <summary>
    /// After 0.1 s the first cover is still rising, so its action has not run and never will. After
    /// 0.4 s the action is done and the cover is lifting, yet the first task still ends as
    /// cancelled.
    /// </summary>
    [Theory]
    [InlineData(0.1f, new[] { "second" })]
    [InlineData(0.4f, new[] { "first", "second" })]
    public void A_new_fade_takes_over_at_the_current_alpha_and_cancels_the_old_one(float after, string[] expected)
    {
        var actions = new List<string>();
        Task Fade(string name) => TransitionLayer.Fade(0.3f, () =>
        {
            actions.Add(name);
            return Task.CompletedTask;
        });
        var first = Fade("first");
        first.Forget();
        Host.Run(after);
        var alpha = Cover.Alpha;

        var second = Fade("second");
        Host.Step();
        // A restart from zero or a jump to opaque would fall outside this range.
        Assert.InRange(Cover.Alpha, alpha, alpha + 0.1f);
        Host.Await(second);

        Assert.True(first.IsCanceled);
        Assert.Equal(expected, actions);
        Assert.False(Host.IsShowing("Cover"));
    }

    [Fact]
    public void The_block_overlay_catches_input_until_its_action_ends_even_in_failure()
    {
        var action = new TaskCompletionSource<int>();
        var blocked = BlockDialog.Block(() => action.Task);
        Host.Click(Middle);

        action.SetException(new FormatException());
        Assert.Throws<FormatException>(() => Host.Await(blocked));
        // The explicit return type makes this a plain function instead of a task, so the exception
        // comes out of the call itself. The overlay has to be gone after either kind of failure
        // for the next click to count.
        Assert.Throws<FormatException>(() => BlockDialog.Block(int () => throw new FormatException()));
        Host.Click(Middle);

        Assert.Equal(1, ClicksBeneath);
    }

    [Fact]
    public void A_pop_up_rises_on_the_top_canvas_lets_clicks_through_and_removes_itself()
    {
        var top = new Template<Canvas>(() => Ui.Canvas("Top", CanvasOrder.Screen)).Instantiate();
        Services.Resolve<ICanvasManager>().PushCanvas(top);
        Services.Resolve<IPopUpManager>().Show("No ads");
        var label = Host.Find("Top/PopUp/Content").Get<Label>();
        var start = label.Layout.AnchoredPosition;

        Host.Run(0.5f);
        // Halfway through its second the label has risen by 50 and has not begun to fade visibly.
        Assert.Equal((new Vector2(0, 50), 1), (label.Layout.AnchoredPosition - start, MathF.Round(label.Alpha, 3)));
        Host.Click(Host.CenterOf("Content"));
        Assert.Equal(["No ads"], Host.ShownTexts());
        Host.Run(0.5f);

        Assert.False(Host.IsShowing("PopUp"));
        Assert.Equal(1, ClicksBeneath);
    }

    /// <summary>
    /// The insets of 80 left and 40 right leave 1920 - 120 = 1800. Mirroring applies 80 on both
    /// sides, which leaves 1760. It does not touch the vertical axis: the bottom inset of 20 still
    /// gives 1060, not 1040. An axis that does not conform keeps its full extent.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, 80, 20, 1800, 1060)]
    [InlineData(true, true, false, 80, 0, 1760, 1080)]
    [InlineData(true, false, true, 0, 20, 1920, 1060)]
    public void The_safe_area_follows_a_change_of_screen(
        bool isMirrored, bool conformsX, bool conformsY, float x, float y, float width, float height)
    {
        var layer = new SafeAreaLayer
        {
            IsMirrored = isMirrored,
            ConformsX = conformsX,
            ConformsY = conformsY,
            IsLogged = true,
        };
        var panel = Canvas.Add("Safe", layer).SceneObject.Get<RectLayout>();
        // Drops what adding the layer logged, so that the single line expected below belongs to
        // the change of screen.
        Host.Lines.Clear();

        Host.Screen = new ScreenFacts(1920, 1080, new Insets(Left: 80, Bottom: 20, Right: 40, Top: 0));
        Host.Run(0.1f);

        Assert.Equal(new Vector2(x, y), Vector2.Round(panel.ScreenRect.Min));
        Assert.Equal(new Vector2(width, height), Vector2.Round(panel.ScreenRect.Size));
        Assert.Equal(
            $"New safe area applied to Safe: x={x}, y={y}, w={width}, h={height} on full extents w=1920, h=1080",
            Assert.Single(Host.Lines).Text);
    }

    [Fact]
    public void A_safe_area_without_a_layout_says_so_and_goes()
    {
        // A plain child has no RectLayout for the layer to resize, so the layer reports the object
        // by name and destroys itself.
        var layer = Canvas.SceneObject.AddChild("Plain").Add(new SafeAreaLayer());

        Assert.Contains("Plain", Assert.Single(TakeErrors()));
        Assert.True(layer.IsDestroyed);
    }

    [Fact]
    public void The_build_label_names_the_version_and_the_build()
    {
        Canvas.AddLabel("Build", "", new TextStyle(30, Color.White)).With(new BuildInfoView());

        Host.Step();

        Assert.Matches(@"^Version \d+\.\d+\.\d+ Build \d+$", Assert.Single(Host.ShownTexts()));
    }
}
