/*
 * Checks skeleton animation: playing by id, stepping at a fixed interval, choosing skins and
 * facing a direction. The constructor writes a small doll with two slots, two skins and two
 * animations into a content folder, and BuildRenderer loads it and maps the ids idle and greet to
 * those animations. Most tests instantiate that renderer from the template and then read the state
 * of the SkeletonRenderer beneath it.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class AnimationRendererTests : IDisposable
{
    private readonly ConfigFolder _content = new();
    /// <summary>
    /// Takes the builder rather than a finished doll, because field initialisers run before the
    /// constructor body has written the doll's files.
    /// </summary>
    private readonly Template<SpineAnimationRenderer> _template = new(BuildRenderer);

    public AnimationRendererTests()
    {
        Write("baked/sprites.json", """
            {
              "pages": [{ "file": "page.png", "width": 1, "height": 1 }],
              "sprites": [{
                "name": "dot", "page": 0, "x": 0, "y": 0, "width": 1, "height": 1,
                "pivot": [0.5, 0.5], "border": [0, 0, 0, 0], "pixelsPerUnit": 1
              }]
            }
            """);
        // Each skin fills a different slot, so a mix can be told from a single skin; the differing
        // durations let the tests tell which animation ends first.
        Write("art/doll.skeleton.json", """
            {
              "slots": [{ "name": "head" }, { "name": "hand" }],
              "skins": { "hat": { "head": "dot" }, "glove": { "hand": "dot" } },
              "animations": { "sway": { "duration": 1 }, "wave": { "duration": 0.5 } }
            }
            """);
    }

    private HeadlessHost Host => _content.Host;

    public void Dispose() => _content.Dispose();

    [Fact]
    public void An_updater_takes_over_from_the_frames_and_works_off_a_slow_one_step_by_step()
    {
        var skeleton = _template.Instantiate().SceneObject.Get<SkeletonRenderer>();
        var track = skeleton.Play(0, "sway", loop: true);
        var updater = new SpineAnimationUpdater(skeleton);
        updater.SetUpdateInterval(0.01f);
        updater.SetUpdateInterval(0.05f);
        // The frames of this half second must not move the track, since the updater now owns its
        // time; the first value below is therefore still 0.
        Host.Run(0.5f);

        var times = new List<float>();
        // Time is saved up and at most one 0.05 step is taken per call. The saved time after each
        // call is 0.03, 0.01, 0.11, 0.06, 0.01 and 0.01, so the slow frame of 0.15 is worked off
        // over the calls that follow.
        foreach (var delta in new[] { 0.03f, 0.03f, 0.15f, 0, 0, 0 })
        {
            updater.ProcessUpdate(delta);
            times.Add(MathF.Round(track.Time, 3));
        }

        Assert.Equal([0, 0.05f, 0.1f, 0.15f, 0.2f, 0.2f], times);
        Assert.Equal(0, Allocations.InSteadyState(() => updater.ProcessUpdate(0.05f)));
    }

    [Fact]
    public void Animations_play_by_id_on_their_tracks_and_can_be_awaited()
    {
        var renderer = _template.Instantiate();
        var (idle, greeting) = (renderer.PlayAnimationAsync("idle"), renderer.PlayAnimationAsync("greet"));

        // sway is the name of an animation, not an id, so the answer is false and must come
        // without waiting.
        Assert.False(Host.Await(renderer.PlayAnimationAsync("sway"), timeout: 0));
        Assert.True(Host.Await(greeting));
        // greet lasts half a second on track 1 while idle needs a full one on track 0. Although
        // idle loops, its task completes too.
        Assert.False(idle.IsCompleted);
        Assert.True(Host.Await(idle));
        Host.Run(1.5f);

        Assert.Equal((true, false), (renderer.ClearAnimation("idle"), renderer.ClearAnimation("sway")));
        Assert.Null(renderer.SceneObject.Get<SkeletonRenderer>().GetTrack(0).Animation);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_mix_of_skins_wins_over_one_and_an_unknown_skin_fails_only_after_creation()
    {
        var renderer = BuildRenderer();
        var skeleton = renderer.SceneObject.Get<SkeletonRenderer>();
        renderer.Skin = "cape";
        Scene.Add(renderer.SceneObject);
        // Before creation the unknown name is accepted without an exception and then comes to
        // nothing.
        Assert.Null(renderer.Skin);

        renderer.Skins = ["hat", "cape", "glove"];
        renderer.Skin = "glove";
        // The unknown cape is left out of the mix without failing it, and the single skin set
        // afterwards stays hidden until the mix is emptied.
        Assert.Equal("_mixed-skin", skeleton.Skin?.Name);
        Assert.All(["head", "hand"], slot => Assert.NotNull(skeleton.Skin?.Find(slot)));

        renderer.Skins = [];
        Assert.Equal("glove", skeleton.Skin?.Name);
        // The text is compared with the exception's ParamName, not with its message.
        Assert.Throws<ArgumentNullException>("Invalid skin: cape", () => renderer.Skin = "cape");
    }

    /// <summary>
    /// Left gives the negative and Right the positive magnitude, so -2 facing Right becomes 2; Up
    /// and null leave the scale alone.
    /// </summary>
    [Theory]
    [InlineData(2, MoveDirection.Left, -2)]
    [InlineData(-2, MoveDirection.Left, -2)]
    [InlineData(-2, MoveDirection.Right, 2)]
    [InlineData(-2, MoveDirection.Up, -2)]
    [InlineData(-2, null, -2)]
    public void Facing_changes_only_the_sign_of_the_scale(float before, MoveDirection? direction, float after)
    {
        var renderer = _template.Instantiate();
        var skeleton = renderer.SceneObject.Get<SkeletonRenderer>();
        skeleton.ScaleX = before;

        renderer.SetDirection(direction);

        Assert.Equal(after, skeleton.ScaleX);
    }

    [Fact]
    public void A_change_of_skin_replaces_the_one_renderer_and_carries_the_interval_over()
    {
        var multi = Scene.Add(new SceneObject("Doll")).Add(new MultiAnimationSkinRenderer(
            new ScriptableSpineAnimationSkinConfigImpl("plain", _template, "hat"),
            new ScriptableSpineAnimationSkinConfigImpl("fancy", _template, skins: ["hat", "glove"])));
        // Set while no renderer exists, so the value has to be remembered for those made later.
        multi.SetUpdateInterval(0.05f);
        Assert.False(multi.SetSkin("") || multi.PlayAnimation("idle"));

        Assert.True(multi.SetSkin("plain"));
        var plain = Assert.Single(Scene.FindAll<SkeletonRenderer>());
        // Asking for the current skin succeeds without rebuilding, and an unknown one fails
        // without touching what is shown.
        Assert.Equal((true, false), (multi.SetSkin("plain"), multi.SetSkin("unknown")));
        Assert.Equal((false, "hat"), (plain.IsDestroyed, plain.Skin?.Name));

        Assert.True(multi.SetSkin("fancy") && multi.PlayAnimation("idle"));
        multi.ProcessUpdate(0.07f);
        // Of the 0.07 passed in, one step of 0.05 was taken, which shows that the new renderer
        // received the interval.
        Assert.Equal(0.05f, Assert.Single(Scene.FindAll<SkeletonRenderer>()).GetTrack(0).Time);

        Assert.True(multi.SetSkin(null));
        Assert.Empty(multi.Transform.Children);
    }

    [Fact]
    public void The_choices_of_skin_are_listed_without_bringing_a_skeleton_to_life()
    {
        var config = new ScriptableSpineAnimationSkinConfigImpl("plain", _template);

        Assert.Equal(["glove", "hat"], config.AvailableSkins.Order());
        Assert.Equal(["", "plain"], new MultiAnimationSkinRenderer(config).SkinIdList);
        Assert.Empty(Scene.FindAll<SkeletonRenderer>());
    }

    private static SpineAnimationRenderer BuildRenderer()
    {
        var skeleton = new SceneObject("Doll").Add(new SkeletonRenderer(SkeletonData.Load("doll")));
        return skeleton.With(new SpineAnimationRenderer(
            skeleton,
            new(new ScriptableSpineAnimationConfigImpl("idle", isLoop: true), "sway"),
            new(new ScriptableSpineAnimationConfigImpl("greet", track: 1), "wave")));
    }

    private static void Write(string path, string text)
    {
        // The folder is created first because WriteAllText does not create missing directories.
        var file = new FileInfo(ContentFiles.FullPath(path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
