/*
 * Tests how the camera controller follows a target. The view is 20 by 10 units: a size of 5 is
 * half the height, and the screen is twice as wide as high. The tests move the target or shake the
 * camera, then compare the camera's position after frames of the host, or after Move when the
 * controller is manual.
 */
using System.Numerics;

namespace Tolvenmar.Engine.Tests;

public sealed class CameraControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions { Screen = new ScreenFacts(2000, 1000) });
    private readonly CameraController _controller;
    private readonly Transform _target;

    public CameraControllerTests()
    {
        var camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { OrthographicSize = 5 });
        _controller = camera.SceneObject.Add(new CameraController(camera));
        _target = Scene.Add(new SceneObject("Target")).Transform;
        _controller.AddTarget(_target);
    }

    private Vector2 Position => _controller.Transform.Position.AsVector2();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Half the view, 10 by 5, must fit inside the boundaries: 99 + 7 = 106 becomes 100 - 10 = 90.
    /// A width of 12 is too narrow for the view, and then the lower edge decides, giving 10 rather
    /// than the middle at 6.
    /// </summary>
    [Theory]
    [InlineData(30, 9, 100, 37, 9)]
    [InlineData(0, 0, 100, 10, 5)]
    [InlineData(99, 30, 100, 90, 15)]
    [InlineData(99, 9, 12, 10, 9)]
    public void The_camera_follows_at_its_offset_within_the_boundaries(
        float x, float y, float width, float cameraX, float cameraY)
    {
        // Adding a target again gives back the one already there, so the offset reaches it and the
        // list stays at one.
        _controller.AddTarget(_target).Offset = new Vector2(7, 0);
        _controller.Boundaries = new Rect(0, 0, width, 20);
        _target.Position = new Vector3(x, y, 0);

        _host.Step();

        Assert.Equal(new Vector2(cameraX, cameraY), Position);
        Assert.Single(_controller.Targets);
    }

    [Fact]
    public void The_camera_ignores_moves_within_its_slack_and_eases_alike_at_every_frame_rate()
    {
        (_controller.Slack, _controller.Lag) = (new Vector2(0, 2), new Vector2(0, 0.3f));
        var heights = Array.ConvertAll([20, 144], rate =>
        {
            _target.Position = Vector3.Zero;
            // Brings the camera back to 0, so that the second rate starts where the first did.
            _controller.CenterOnTargets();
            _host.FrameTime = 1f / rate;
            _target.Position = new Vector3(0, 1.9f, 0);
            _host.Run(0.25f);
            Assert.Equal(0, Position.Y);

            _target.Position = new Vector3(0, 12, 0);
            _host.Run(0.25f);
            return Position.Y;
        });

        Assert.InRange(heights[0], 3, 7);
        Assert.Equal(heights[0], heights[1], 0.01f);
    }

    /// <summary>
    /// Sorted by their order and not by when they were added, the hooks give (3 + 1) * 2 = 8. The
    /// reverse would give 7, and a doubling that ran twice 16.
    /// </summary>
    [Fact]
    public void Hooks_adjust_a_manual_move_in_their_order()
    {
        var (doubling, removed) = (new Hook(2, movement => movement * 2), new Hook(3, _ => Vector3.Zero));
        _controller.IsManual = true;
        _controller.AddHook(doubling);
        _controller.AddHook(doubling);
        _controller.AddHook(removed);
        _controller.AddHook(new Hook(1, movement => movement + Vector3.UnitX));
        _controller.RemoveHook(removed);
        _target.Position = new Vector3(3, 0, 0);

        _host.Step();
        Assert.Equal(Vector2.Zero, Position);
        _controller.Move(0.1f);
        Assert.Equal(new Vector2(8, 0), Position);
    }

    [Fact]
    public void A_shake_swings_to_both_sides_and_leaves_the_camera_where_it_was()
    {
        _controller.Shake(new CameraShake(1.5f, new Vector2(3), Vibrato: 50, 0.1f, InitialAngle: 0, 0.1f));

        var path = Enumerable.Range(0, 180).Select(_ =>
        {
            _host.Step();
            return Position.X;
        }).ToList();

        Assert.InRange(path.Max(), 0.05f, 1);
        Assert.InRange(path.Min(), -1, -0.01f);
        Assert.Equal(0, Position.Length(), 0.001f);
    }

    private sealed record Hook(int Order, Func<Vector3, Vector3> Adjust) : ICameraHook
    {
        public Vector3 AdjustMovement(float delta, Vector3 movement) => Adjust(movement);
    }
}
