/*
 * Tests skeletal animation from the JSON in Arm to the quads that are drawn. Spawn writes and
 * loads that file and puts a renderer in the scene; the tests then step the host or advance the
 * renderer by hand and read places, colours and source cells from the draw list. Raised events go
 * to _calls, so their order can be compared. The expected numbers follow from the keys in Arm.
 */
using System.Numerics;

namespace Tolvenmar.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private const string FilePath = "art/arm.skeleton.json";

    /// <summary>
    /// At rest the hand lies at x 1 + 2 = 3 and has its alpha halved by the bone. The hat has no
    /// sprite of its own, so an arm without a skin draws one quad.
    /// </summary>
    private const string Arm = """
        {
          "bones": [{ "name": "shoulder", "x": 1, "alpha": 0.5 }],
          "slots": [
            { "name": "hand", "bone": "shoulder", "sprite": "dot", "frames": 3, "x": 2, "color": "#ff0000" },
            { "name": "hat" }
          ],
          "skins": { "glove": { "hand": "dot/1" }, "party": { "hand": "dot/2", "hat": "dot/1" } },
          "animations": {
            "rest": { "duration": 1 },
            "raise": { "duration": 1, "keys": { "shoulder.angle": [0, 180] }, "events": [[0, "Off"], [0.5, "Up"]] },
            "reach": { "duration": 1, "keys": { "hand.x": [[0.5, 2], [1, 42, "InQuad"]] } },
            "flip": { "duration": 0.3, "stagger": -0.1, "keys": { "hand.frame": [0, 3] } },
            "dim": { "duration": 1, "keys": { "hand.alpha": [0.2] } },
            "bright": { "duration": 1 }
          },
          "animator": [
            { "rest": {}, "raise": { "trigger": "Wave", "next": "rest" } },
            { "bright": { "unless": "Dark", "fade": 1 }, "dim": { "when": "Dark", "fade": 1 } }
          ]
        }
        """;

    private readonly ArtStage _stage = new();
    private readonly List<string> _calls = [];

    private HeadlessHost Host => _stage.Host;

    private Quad Hand => _stage.Quads[0];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Tracks_pose_the_bones_together_and_a_cleared_one_leaves_no_trace()
    {
        var arm = Spawn();
        arm.Play(0, "raise", loop: false);
        Host.Run(0.5f);
        Assert.Equal(new Vector2(1, 2), _stage.CenterOf(Hand));
        Assert.Equal(new Color(1, 0, 0, 0.5f), Hand.Color);

        // Reach gets half-way between its keys, which InQuad turns into a quarter: 2 + 40 * 0.25 =
        // 12. Raise holds its end at 180 degrees, so the hand is at 1 - 12 = -11.
        arm.Play(1, "reach", loop: false);
        Host.Run(0.75f);
        Assert.Equal(new Vector2(-11, 0), _stage.CenterOf(Hand));

        arm.ClearTrack(1);
        arm.ScaleX = -2;
        Host.Step();
        Assert.Equal(new Vector2(2, 0), _stage.CenterOf(Hand));
    }

    /// <summary>
    /// Some 2.2 seconds hold two rounds of one second and the start of a third, hence the last Off;
    /// the next Up would come at 2.5.
    /// </summary>
    [Theory]
    [InlineData(false, "Off Up done")]
    [InlineData(true, "Off Up done Off Up done Off")]
    public void Events_and_completions_come_in_order_off_screen_and_within_one_long_step(bool loop, string expected)
    {
        var arm = Spawn(x: 500);
        arm.Play(0, "raise", loop, () => _calls.Add("done"));

        Host.Step();
        arm.Advance(2.2f);

        Assert.Empty(_stage.Quads);
        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void A_completion_may_start_another_animation_and_is_then_forgotten()
    {
        var arm = Spawn();
        var track = arm.Play(0, "rest", loop: true, () => _calls.Add(arm.Play(0, "reach", loop: true).Animation!.Name));

        // Reach loops as well, so a callback that outlived its animation would add a second name.
        arm.Advance(5);
        arm.Advance(1.25f);

        Assert.Equal(["reach"], _calls);
        Assert.Equal(0.25f, track.Time, precision: 3);
    }

    [Fact]
    public void A_manual_skeleton_is_drawn_but_moves_only_when_advanced_and_ends_on_the_exact_step()
    {
        var arm = Spawn();
        arm.IsManual = true;
        var track = arm.Play(0, "raise", loop: false);
        Host.Run(2);
        Assert.Equal(new Vector2(3, 0), _stage.CenterOf(Hand));

        // Thirty steps add up to 0.999999, which must still count as the full second.
        for (var step = 0; step < 30; step++)
        {
            Assert.False(track.IsComplete);
            arm.Advance(0.0333333f);
        }

        Assert.True(track.IsComplete);
    }

    [Fact]
    public void What_an_animation_carries_into_view_is_not_culled()
    {
        // The hand rests at -40 and ends at -43 + 1 + 42 = 0, so culling by the resting pose would
        // lose it.
        Spawn(x: -43).Play(0, "reach", loop: false);

        Host.Run(1);

        Assert.Equal(Vector2.Zero, _stage.CenterOf(Hand));
    }

    /// <summary>
    /// Stagger shifts the time by -0.1 per unit of x. From 0.05 seconds the arms get 0.15, 0.05 and
    /// -0.05, which wraps to 0.25; at ten cells a second these are cells 1, 0 and 2.
    /// </summary>
    [Fact]
    public void A_staggered_loop_shows_neighbours_in_different_frames()
    {
        foreach (var x in new[] { -1, 0, 1 })
        {
            Spawn(x).Play(0, "flip", loop: true);
        }

        Host.Step();

        Assert.Equal([1, 0, 2], _stage.Quads.Select(quad => quad.Source.X));
    }

    /// <summary>
    /// Both skins dress the hand, so with party added last it would show cell 2; the hat comes from
    /// party alone.
    /// </summary>
    [Fact]
    public void In_a_combined_skin_the_one_added_last_wins()
    {
        var arm = Spawn();
        arm.Skin = new Skin("both");
        arm.Skin.Add(arm.Data.Skins["party"]);
        arm.Skin.Add(arm.Data.Skins["glove"]);

        Host.Step();

        Assert.Equal([1, 1], _stage.Quads.Select(quad => quad.Source.X));
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_restarts_it()
    {
        var animator = new Animator(Spawn());
        animator.SetTrigger("Wave");
        Host.Run(0.6f);
        // Without the restart, raise would end after 1 second and the animator be back in rest at
        // 1.2.
        animator.SetTrigger("Wave");
        Host.Run(0.6f);
        Assert.True(animator.IsInState("raise"));

        Host.Run(2);

        Assert.True(animator.IsInState("rest"));
        Assert.Equal(["Off", "Up", "Off", "Up"], _calls);
    }

    /// <summary>
    /// Dim takes the hand's alpha from 1 to 0.2 and the bone halves it, so a quarter of the fade
    /// gives (1 - 0.8 * 0.25) * 0.5 = 0.4. Turning back goes on from the 0.2 reached.
    /// </summary>
    [Fact]
    public void A_bool_fades_between_states_and_turns_back_without_a_jump()
    {
        var animator = new Animator(Spawn());
        var alphas = new List<double>();

        foreach (var isDark in new[] { true, true, true, false, false, false })
        {
            animator.SetBool("Dark", isDark);
            Host.Run(0.25f);
            alphas.Add(Math.Round(Hand.Color.A, 2));
        }

        Assert.Equal([0.4, 0.3, 0.2, 0.3, 0.4, 0.5], alphas);
    }

    [Fact]
    public void Playing_fading_and_drawing_allocate_nothing()
    {
        // Spawn is not used here, since it hooks up _calls, and a growing list would allocate.
        _stage.Write(FilePath, Arm);
        var arm = Scene.Add(new SceneObject("arm")).Add(new SkeletonRenderer(SkeletonData.Load("arm")));
        var animator = new Animator(arm);

        var bytes = _stage.MeasureAllocations(() =>
        {
            animator.SetTrigger("Wave");
            animator.SetBool("Dark", Time.Frame % 10 < 5);
        });

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Dark and Wave do exist, but as a bool and a trigger; using one as the other is refused like
    /// an unknown name.
    /// </summary>
    [Fact]
    public void Unknown_names_are_errors_that_name_the_file()
    {
        var animator = new Animator(Spawn());
        Action[] slips =
        [
            () => animator.Skeleton.Play(0, "dance", loop: true),
            () => animator.SetTrigger("Dark"),
            () => animator.SetBool("Wave", true),
        ];

        Assert.All(slips, slip => Assert.Equal(FilePath, Assert.Throws<ContentException>(slip).File));
    }

    /// <summary>
    /// The first text must match Arm to the letter, or the file stays whole and nothing is thrown.
    /// The stage has no dot/3, 1.5 lies past the duration, and dim belongs to another layer than
    /// raise.
    /// </summary>
    [Theory]
    [InlineData("\"bone\": \"shoulder\"", "\"bone\": \"elbow\"", "elbow")]
    [InlineData("\"name\": \"hat\"", "\"name\": \"hand\"", "twice")]
    [InlineData("{ \"name\": \"hat\" }", "null", "null")]
    [InlineData("\"frames\": 3", "\"frames\": 4", "dot/3")]
    [InlineData("#ff0000", "red", "#rrggbb")]
    [InlineData("\"duration\": 0.3", "\"duration\": 0", "flip")]
    [InlineData("shoulder.angle", "shoulder.twist", "twist")]
    [InlineData("[0, 180]", "[]", "shoulder.angle")]
    [InlineData("[0.5, 2]", "[1.5, 2]", "reach")]
    [InlineData("InQuad", "Wobbly", "reach")]
    [InlineData("[0.5, \"Up\"]", "\"Up\"", "event")]
    [InlineData("\"next\": \"rest\"", "\"next\": \"dim\"", "dim")]
    public void A_damaged_file_is_refused_with_its_name_and_the_reason(string good, string bad, string reason)
    {
        _stage.Write(FilePath, Arm.Replace(good, bad, StringComparison.Ordinal));

        var error = Assert.Throws<ContentException>(() => SkeletonData.Load("arm"));

        Assert.Equal(FilePath, error.File);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    private SkeletonRenderer Spawn(float x = 0)
    {
        _stage.Write(FilePath, Arm);
        var arm = Scene.Add(new SceneObject("arm")).Add(new SkeletonRenderer(SkeletonData.Load("arm")));
        arm.Transform.LocalPosition = new Vector3(x, 0, 0);
        arm.EventRaised += _calls.Add;
        return arm;
    }
}
