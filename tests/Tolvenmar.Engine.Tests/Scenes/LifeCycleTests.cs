/*
 * Tests when the callbacks of components run as objects are added, switched, paused, loaded and
 * destroyed. Probes write their name and callback into the one list _calls, so the order across
 * objects can be compared. An action put into a probe's On runs inside that callback, which lets a
 * test destroy, create or throw in the middle of a frame. AssertCalls compares the whole list and
 * empties it for the next check.
 */
namespace Tolvenmar.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Order follows the tree, not the adding: the root's probe is added last and created first.
    /// The inactive one is created and destroyed but gets no other call. The second Destroy adds
    /// nothing.
    /// </summary>
    [Fact]
    public void A_tree_is_created_whole_and_parents_first_before_any_of_it_runs()
    {
        var template = new Template<Probe>(() =>
        {
            var root = new SceneObject("root");
            var hidden = root.AddChild("hidden");
            hidden.IsActive = false;
            hidden.Add(NewProbe("hidden"));
            root.AddChild("child").Add(NewProbe("child"));
            return root.Add(NewProbe("root"));
        });

        var root = template.Instantiate();
        AssertCalls("root create", "hidden create", "child create", "root enable", "child enable");

        _host.Step();
        AssertCalls("root start", "child start", "root update", "child update", "root late", "child late");

        root.SceneObject.Destroy();
        root.SceneObject.Destroy();
        _host.Step();
        AssertCalls("root disable", "child disable", "root destroy", "hidden destroy", "child destroy");
    }

    [Fact]
    public void Switching_an_object_off_and_on_within_a_frame_neither_restarts_nor_doubles_it()
    {
        var probe = Spawn("a");
        _host.Step();
        _calls.Clear();

        probe.SceneObject.IsActive = false;
        probe.SceneObject.IsActive = true;
        _host.Step();

        AssertCalls("a disable", "a enable", "a update", "a late");
    }

    [Fact]
    public void An_update_may_destroy_and_create_objects()
    {
        var first = Spawn("first");
        var doomed = Spawn("doomed");
        _host.Step();
        _calls.Clear();

        first.On["update"] = () =>
        {
            doomed.SceneObject.Destroy();
            first.SceneObject.Destroy();
            Spawn("new");
        };
        _host.Step();

        // Doomed is gone before its own update. The new object comes too late for this frame's
        // update, but still gets its start and late update in it.
        AssertCalls(
            "first update", "doomed disable", "doomed destroy", "first disable", "first destroy",
            "new create", "new enable", "new start", "new late");
    }

    [Fact]
    public void An_object_that_destroys_itself_on_creation_never_runs_and_spares_its_siblings()
    {
        var root = new SceneObject("root");
        var panel = root.AddChild("panel").Add(NewProbe("panel"));
        panel.On["create"] = panel.SceneObject.Destroy;
        panel.SceneObject.AddChild("inner").Add(NewProbe("inner"));
        root.AddChild("sibling").Add(NewProbe("sibling"));

        Scene.Add(root);

        // Destroyed before it was enabled, the panel gets no disable, and its child is not even
        // created.
        AssertCalls("panel create", "panel destroy", "sibling create", "sibling enable");
    }

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("update")]
    public void A_callback_that_throws_is_logged_with_its_trace_and_the_frame_goes_on(string callback)
    {
        var root = new SceneObject("root");
        root.Add(NewProbe("faulty")).On[callback] = () => throw new InvalidOperationException("boom");
        root.Add(NewProbe("sound"));

        Scene.Add(root);
        _host.Step();

        // The pattern asks for a stack trace after the message, and Single for one log entry only.
        Assert.Matches(@"boom\s+at ", Assert.Single(_host.Errors));
        Assert.Contains("sound update", _calls);
    }

    [Fact]
    public void A_load_destroys_the_old_scene_before_it_creates_the_new_one_and_spares_kept_objects()
    {
        Scene.Register("next", () => new SceneObject("next").Add(NewProbe("next")).SceneObject);
        Spawn("old");
        Scene.KeepAcrossLoads(Spawn("kept").SceneObject);
        _calls.Clear();

        _host.Await(Scene.Load("next"));

        // Only the first four calls are compared; whatever the new scene's frames add after them
        // is left open.
        Assert.Equal(["old disable", "old destroy", "next create", "next enable"], _calls[..4]);
        Assert.Equal(["kept", "next"], Scene.Objects.Select(item => item.Name));
    }

    [Fact]
    public void A_paused_application_runs_no_frames_and_quitting_pauses_before_it_destroys()
    {
        Spawn("a");
        _calls.Clear();

        _host.Engine.SetPaused(true);
        _host.Run(1);
        _host.Engine.SetPaused(false);
        Assert.Equal(0, Time.RealNow);
        _host.Reboot();

        // No start or update appears, since the only run fell within the pause, which also left
        // the clock at 0. Reboot sends the second pause ahead of the disable.
        AssertCalls("a pause", "a resume", "a pause", "a disable", "a destroy");
        Assert.Empty(Scene.Objects);
    }

    private Probe NewProbe(string name) => new(name, _calls);

    private Probe Spawn(string name) => Scene.Add(new SceneObject(name)).Add(NewProbe(name));

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Dictionary<string, Action> On { get; } = [];

        protected override void OnCreate() => Record("create");

        protected override void OnEnable() => Record("enable");

        protected override void OnStart() => Record("start");

        protected override void OnUpdate() => Record("update");

        protected override void OnLateUpdate() => Record("late");

        protected override void OnDisable() => Record("disable");

        protected override void OnDestroy() => Record("destroy");

        protected override void OnApplicationPause(bool isPaused) => Record(isPaused ? "pause" : "resume");

        /// <summary>
        /// The call is noted before the action runs, so a callback that throws is still listed, and
        /// calls caused by the action come after it.
        /// </summary>
        private void Record(string callback)
        {
            calls.Add($"{name} {callback}");
            On.GetValueOrDefault(callback)?.Invoke();
        }
    }
}
