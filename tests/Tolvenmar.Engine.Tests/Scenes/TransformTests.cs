/*
 * Checks how a Transform links local and world values through its parent, how it reads angles back
 * and which parents it refuses. Each test builds its own objects while the class's HeadlessHost is
 * up, and Dispose ends that host.
 */
using System.Numerics;

namespace Tolvenmar.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_child_follows_its_parent_and_reports_the_change()
    {
        var parent = new SceneObject("parent").Transform;
        var child = parent.SceneObject.AddChild("child").Transform;
        child.LocalPosition = new Vector3(1, 0, 0.5f);
        Assert.Equal(new Vector3(1, 0, 0.5f), child.Position);
        child.HasChanged = false;

        parent.LocalPosition = new Vector3(10, 20, 1);
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.LocalAngle = 90;

        // The offset (1, 0) is doubled to (2, 0), turned a quarter to (0, 2), then moved to (10,
        // 22). Depth is 0.5 + 1.
        Assert.True(child.HasChanged);
        Assert.Equal(new Vector3(10, 22, 1.5f), child.Position);

        child.Position = new Vector3(6, 20, 0);
        Assert.Equal(new Vector3(0, 2, -1), child.LocalPosition);
    }

    [Theory]
    [InlineData(-21.25f, 338.75f)]
    [InlineData(720, 0)]
    [InlineData(-1e-7f, 0)]
    public void An_angle_reads_back_within_one_turn(float written, float read)
    {
        // In float, -1e-7 + 360 rounds to 360, which must still read as 0.
        var transform = new SceneObject("a").Transform;
        transform.LocalAngle = written;
        Assert.Equal(read, transform.LocalAngle);
    }

    [Fact]
    public void An_object_cannot_become_its_own_descendant()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child");
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }
}
