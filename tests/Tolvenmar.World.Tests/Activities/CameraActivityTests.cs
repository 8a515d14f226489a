/*
 * Moves a camera after a target in steps of 0.05 seconds, with and without a boundary. The
 * activity asks for the target through a callback, so setting the field switches or drops it. The
 * 1000 by 500 screen and the half height of 5 make the view 20 by 10.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.World.Tests;

public sealed class CameraActivityTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions { Screen = new(1000, 500) });
    private readonly CameraController _controller;
    private readonly CameraActivity _activity;
    private Transform? _target;

    public CameraActivityTests()
    {
        var camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { OrthographicSize = 5 });
        _controller = camera.SceneObject.Add(new CameraController(camera) { IsManual = true });
        _activity = new CameraActivity(_controller, () => _target);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_camera_jumps_to_its_first_target_glides_to_the_next_and_rests_without_one()
    {
        _controller.Lag = Vector2.One;
        Assert.Equal(new Vector2(10, 0), Follow(10, 0));

        var gliding = Follow(50, 0);
        Assert.InRange(gliding.X, 10.01f, 20);
        Assert.Same(_target, Assert.Single(_controller.Targets).Transform);

        _target = null;
        Assert.Equal(gliding, Step());
    }

    /// <summary>
    /// With no offset a width of 40 spans -0.5 to 39.5, so half the view keeps x at 9.5 or more. An
    /// offset of 2 moves the far edge to 41.5, which gives 31.5. A width of 10 is narrower than the
    /// view, which is then centred at 4.5.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 99, 99, 4.5f, 24.5f)]
    [InlineData(40, 0, -99, -99, 9.5f, 4.5f)]
    [InlineData(40, 2, 99, -99, 31.5f, 2.5f)]
    [InlineData(40, 0, 12, 13, 12, 13)]
    public void A_view_of_20_by_10_stays_inside_the_map_until_the_boundary_is_cleared(
        float width, float offset, float targetX, float targetY, float x, float y)
    {
        // The next call has to replace this boundary, not add to it.
        _activity.SetBoundary(1, 1, 0, 0);
        _activity.SetBoundary(width, height: 30, offset, offset);
        Assert.Equal(new Vector2(x, y), Follow(targetX, targetY));

        _activity.ClearBoundary();
        Assert.Equal(new Vector2(targetX, targetY), Step());
    }

    private Vector2 Follow(float x, float y)
    {
        _target = Scene.Add(new SceneObject("Target")).Transform;
        _target.Position = new Vector3(x, y, 0);
        return Step();
    }

    private Vector2 Step()
    {
        _activity.ProcessUpdate(0.05f);
        return _controller.LocalPosition.AsVector2();
    }
}
