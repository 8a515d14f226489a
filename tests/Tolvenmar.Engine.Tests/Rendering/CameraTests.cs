/*
 * Tests which sprites the camera draws and in which order. Spawn gives a square a number in its
 * red channel, and DrawnTags reads these numbers back from the draw list, so the quads can be
 * matched with their renderers.
 */
using System.Numerics;

namespace Tolvenmar.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Sprite Square = new()
    {
        Name = "square",
        Page = new AtlasPage("page", 1, 1),
        Source = new Rect(0, 0, 1, 1),
    };

    private readonly HeadlessHost _host = new();
    private readonly Camera _camera = Scene.Add(new SceneObject("camera")).Add(new Camera());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_camera_draws_exactly_what_it_sees_while_things_move_grow_and_vanish()
    {
        var random = new Random(7);
        Vector3 Anywhere() => new(random.Next(-60, 60) + 0.3f, random.Next(-8, 8) + 0.3f, 0);
        var renderers = Enumerable.Range(1, 100).Select(Spawn).ToArray();

        for (var frame = 0; frame < 200; frame++)
        {
            _camera.Transform.LocalPosition = Anywhere();
            renderers[random.Next(100)].Transform.LocalPosition = Anywhere();
            renderers[random.Next(100)].Transform.LocalScale = new Vector3(random.Next(1, 100), 1, 1);
            renderers[random.Next(100)].SceneObject.IsActive = random.Next(3) > 0;
            _host.Step();

            // The expected set is worked out by testing all hundred renderers for plain overlap,
            // whatever way the camera finds them. The drawn tags are sorted, as only the set
            // matters here.
            var seen = renderers.Where(renderer => renderer.IsRunning &&
                Square.Bounds.Transformed(renderer.Transform.LocalToWorld).Overlaps(_camera.View.Area));
            Assert.Equal(seen.Select(renderer => renderer.Color.R), DrawnTags().Order());
        }
    }

    [Fact]
    public void A_destroyed_renderer_is_let_go_of_even_if_no_camera_ever_looks()
    {
        // With the camera off nothing is drawn, so the release may not depend on a drawing pass.
        _camera.IsEnabled = false;

        Assert.False(Allocations.IsKeptAlive(() =>
        {
            var renderer = Spawn(1);
            renderer.SceneObject.Destroy();
            _host.Step();
            return renderer;
        }));
    }

    [Fact]
    public void Sorting_order_comes_before_depth_and_depth_before_age()
    {
        Spawn(1).SortingOrder = 1;
        Spawn(2).Transform.LocalPosition = -Vector3.UnitZ;
        Spawn(3);
        Spawn(4);

        _host.Step();

        // The first is the oldest but has the higher sorting order, so it comes last. The second
        // lies at z -1 and follows those at 0, which keep the order they were made in.
        Assert.Equal([3, 4, 2, 1], DrawnTags());
    }

    /// <summary>Adds a square that can be told from the others in the draw list by its red channel.</summary>
    private static SpriteRenderer Spawn(int tag) =>
        Scene.Add(new SceneObject("square")).Add(new SpriteRenderer(Square) { Color = new Color(tag, 0, 0) });

    private IEnumerable<float> DrawnTags() => _host.Engine.DrawList.Quads.ToArray().Select(quad => quad.Color.R);
}
