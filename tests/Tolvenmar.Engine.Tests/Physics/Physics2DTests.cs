/*
 * Tests 2D physics with a runner over a tile map. The constructor sets up an empty tile layer and
 * a body of 0.9 by 0.9 units whose position is the middle of its feet, so standing on row 0 means
 * a height of 1. Tests paint tiles or add triggers, call Physics2D.Step themselves where the step
 * length matters, and read the body's position or the events that Watch notes. Dispose fails a
 * test that leaves a logged error.
 */
using System.Numerics;

namespace Tolvenmar.Engine.Tests;

public sealed class Physics2DTests : IDisposable
{
    private const float RunSpeed = 10.45f;
    private const float JumpSpeed = 22.2f;
    private const float Frame = 1f / 60;
    private const int SolidTile = 1;

    private readonly HeadlessHost _host = new();
    private readonly TileLayer _tiles = new();
    private readonly Body _body = new() { GravityScale = 10.5f };
    private readonly ShapeCollider _collider = new(ConvexShape.Box(new Vector2(0.9f), new Vector2(0, 0.45f)));
    private readonly List<string> _events = [];

    public Physics2DTests()
    {
        Scene.Add(new SceneObject("Ground")).Add(new TileCollider(_tiles, id => id == SolidTile) { Layer = "Wall" });
        var runner = Scene.Add(new SceneObject("Runner"));
        runner.Add(_body);
        runner.Add(_collider);
        _body.Position = new Vector2(1, 1.1f);
    }

    public void Dispose()
    {
        // The host goes first, so that errors from the teardown are checked as well.
        _host.Dispose();
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_scene_that_was_never_stepped_is_not_kept_alive_by_its_colliders() =>
        Assert.False(Allocations.IsKeptAlive(() =>
        {
            var collider = new ShapeCollider(ConvexShape.Box(Vector2.One, Vector2.Zero));
            Scene.Add(new SceneObject("Box")).Add(collider);
            Scene.Objects.Reverse().ToList().ForEach(item => item.Destroy());
            _host.Step();
            return collider;
        }));

    /// <summary>
    /// Jumps come at random from a fixed seed, so a failure can be repeated. The loop ends on the
    /// ground: the first drop and a landing for each jump make jumps + 1. Contact may end only by a
    /// jump, not at the seams between tiles.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_runner_crosses_2000_cells_without_a_stall_or_a_false_end_of_contact(int framesPerSecond)
    {
        Paint(0, 2010, y: 0);
        var (random, isGrounded, jumps, landings, departures) = (new Random(7), false, 0, 0, 0);
        _collider.ContactBegan += _ => (isGrounded, landings) = (true, landings + 1);
        _collider.ContactEnded += _ => departures++;

        while (_body.Position.X < 2000 || !isGrounded)
        {
            var (from, jumpsNow) = (_body.Position.X, isGrounded && random.Next(framesPerSecond / 2) == 0);
            // A jump clears isGrounded before the step, as the step itself may set it again on
            // landing.
            _body.Velocity = new Vector2(RunSpeed, jumpsNow ? JumpSpeed : _body.Velocity.Y);
            (isGrounded, jumps) = jumpsNow ? (false, jumps + 1) : (isGrounded, jumps);

            Physics2D.Step(1f / framesPerSecond);

            Assert.InRange((_body.Position.X - from) * framesPerSecond / RunSpeed, 0.98f, 1.02f);
        }

        Assert.True(jumps > 100);
        Assert.Equal((jumps, jumps + 1), (departures, landings));
    }

    [Fact]
    public void A_jump_is_as_high_at_every_frame_rate()
    {
        Paint(0, 2, y: 0);

        var heights = Array.ConvertAll([20, 30, 60, 144], rate =>
        {
            // Half a second lets the body come to rest before the floor height is read.
            Physics2D.Step(0.5f);
            var (floor, top) = (_body.Position.Y, 0f);
            _body.Velocity = new Vector2(0, JumpSpeed);
            for (var frame = 0; frame < rate; frame++)
            {
                Physics2D.Step(1f / rate);
                top = Math.Max(top, _body.Position.Y - floor);
            }

            return top;
        });

        // With gravity at 9.81 the ideal height is 22.2 * 22.2 / (2 * 10.5 * 9.81) = 2.39; the top
        // is read only at frame ends, so it may come out a little lower.
        Assert.All(heights, height => Assert.InRange(height, 2.36f, 2.40f));
    }

    [Fact]
    public void Only_solid_tiles_block_and_a_rebuild_renews_them()
    {
        Paint(0, 20, y: 0);
        Paint(4, 4, y: 1, tileId: 2);
        Paint(8, 8, y: 1);
        RunFor(1);
        // The wall's edge at 8 less half the body, 0.45. The tile with id 2 at x 4 did not hold
        // the runner up.
        Assert.Equal(7.55f, _body.Position.X, 0.03f);

        _tiles[8, 1] = TileWord.None;
        _tiles.Rebuild();
        RunFor(0.5f);
        Assert.Equal(7.55f + (RunSpeed / 2), _body.Position.X, 0.03f);
    }

    /// <summary>
    /// The floor spans x 0 to 3 with its top at 1. A unit box at 1.55 has its underside at 1.05 and
    /// reaches 0.95, a hit; from 1.65 it gets only to 1.05. At x 3.51 its left edge is past the
    /// floor. A box that starts inside the floor is a hit.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.55f, 0, -1, "Wall", true)]
    [InlineData(1.5f, 1.65f, 0, -1, "Wall", false)]
    [InlineData(1.5f, 1.55f, 0, 1, "Wall", false)]
    [InlineData(1.5f, 1.55f, 0, -1, "Other", false)]
    [InlineData(1.5f, 0.5f, 0, 1, "Wall", true)]
    [InlineData(3.51f, 1.2f, 0, -1, "Wall", false)]
    [InlineData(3.55f, 0.5f, -1, 0, "Wall", true)]
    public void A_box_cast_meets_what_lies_on_its_way_in_its_layer(
        float x, float y, float towardsX, float towardsY, string layer, bool hits)
    {
        Paint(0, 2, y: 0);

        var direction = new Vector2(towardsX, towardsY);
        Assert.Equal(hits, Physics2D.BoxCast(new Vector2(x, y), Vector2.One, direction, 0.1f, layer));
    }

    [Fact]
    public void A_trigger_notices_a_body_and_the_trigger_on_its_child_without_stopping_them()
    {
        Paint(0, 20, y: 0);
        _body.SceneObject.AddChild("Core").Add(Trigger(new Vector2(0.2f), new Vector2(0, 0.5f)));
        Watch(AddTrigger(new Vector2(5, 1.5f)));

        RunFor(1);

        // The child is narrower than the runner, so it enters later and leaves earlier.
        Assert.Equal(["enter Runner", "enter Core", "exit Core", "exit Runner"], _events);
        Assert.Equal(1 + RunSpeed, _body.Position.X, 0.01f);
    }

    /// <summary>
    /// The body goes from 1.1 to about -2.9 and overlaps the trigger at neither end, so the path
    /// between has to be tested.
    /// </summary>
    [Fact]
    public void A_fast_fall_in_one_long_step_does_not_skip_a_thin_trigger()
    {
        Watch(AddTrigger(new Vector2(1, -0.2f), new Vector2(1, 0.1f)));
        _body.Velocity = new Vector2(0, -40);

        Physics2D.Step(0.1f);

        Assert.Equal(["enter Runner", "exit Runner"], _events);
    }

    [Fact]
    public void A_trigger_follows_the_place_turn_and_scale_of_its_object()
    {
        _body.Kind = BodyKind.Kinematic;
        var trigger = Watch(AddTrigger(new Vector2(30, 0), new Vector2(2, 0.1f)));
        Physics2D.Step(Frame);
        trigger.Transform.LocalPosition = new Vector3(1, 4, 0);
        trigger.Transform.LocalAngle = 90;
        Physics2D.Step(Frame);
        Assert.Empty(_events);

        // Turned upright, the trigger reaches down to 4 - 1 = 3, above the body's top at 2. Scaled
        // by 2.5 it reaches 1.5, and the minus must not matter.
        trigger.Transform.LocalScale = new Vector3(-2.5f, 1, 1);
        Physics2D.Step(Frame);

        Assert.Equal(["enter Runner"], _events);
    }

    [Fact]
    public void An_object_disabled_by_an_event_hears_no_more_and_starts_afresh_when_enabled()
    {
        _body.Kind = BodyKind.Kinematic;
        var first = Watch(AddTrigger(_body.Position));
        var second = Watch(AddTrigger(_body.Position));
        // Both triggers switch the body off, so it does not matter which is met first; one enter
        // and no exit may follow.
        first.TriggerEntered += other => other.SceneObject.IsActive = false;
        second.TriggerEntered += other => other.SceneObject.IsActive = false;

        Physics2D.Step(Frame);
        Assert.Equal(["enter Runner"], _events);

        _events.Clear();
        _body.SceneObject.IsActive = true;
        Physics2D.Step(Frame);
        Assert.Single(_events, "enter Runner");
    }

    /// <summary>
    /// The third corner lies inside the triangle of the other three, which dents the outline.
    /// </summary>
    [Fact]
    public void A_concave_shape_is_refused() => Assert.Throws<ArgumentException>(() =>
        ConvexShape.Polygon(new(0, 0), new(2, 0), new(1, 0.5f), new(1, 2)));

    private static ShapeCollider Trigger(Vector2 size, Vector2 center = default) =>
        new(ConvexShape.Box(size, center)) { IsTrigger = true };

    private static ShapeCollider AddTrigger(Vector2 position, Vector2? size = null)
    {
        var trigger = Scene.Add(new SceneObject("Trigger")).Add(Trigger(size ?? Vector2.One));
        trigger.Transform.LocalPosition = new Vector3(position, 0);
        return trigger;
    }

    private ShapeCollider Watch(ShapeCollider trigger)
    {
        trigger.TriggerEntered += other => _events.Add($"enter {other.SceneObject}");
        trigger.TriggerExited += other => _events.Add($"exit {other.SceneObject}");
        return trigger;
    }

    private void Paint(int fromX, int toX, int y, int tileId = SolidTile)
    {
        for (var x = fromX; x <= toX; x++)
        {
            _tiles[x, y] = TileWord.Pack(tileId);
        }

        _tiles.Rebuild();
    }

    private void RunFor(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            _body.Velocity = _body.Velocity with { X = RunSpeed };
            Physics2D.Step(Frame);
        }
    }
}
