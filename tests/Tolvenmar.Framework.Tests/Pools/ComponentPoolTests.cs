/*
 * Checks that a component pool uses up its reserve before it grows, gives back released instances
 * in last-in, first-out order and builds them through a prefab factory. The test class itself is
 * the destroyer passed to one pool, so instances released there end up in a list that the test
 * compares. The scene is reached through static members, so the host created for a test is
 * disposed after it.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class ComponentPoolTests : IComponentDestroyer, IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<Component> _returned = [];
    private readonly PrefabComponentFactory _factory = new(new Template<Coin>(() =>
    {
        var coin = new SceneObject("coin").Add(new Coin());
        // The offset of (1, 0, 0) differs from the view's (5, 5, 0), so a test can see that a
        // grown instance keeps the template's local position under the view.
        coin.Transform.LocalPosition = Vector3.UnitX;
        return coin;
    }));

    public void Dispose() => _host.Dispose();

    void IObjectDestroyer<Component>.Destroy(Component instance) => _returned.Add(instance);

    [Fact]
    public void The_reserve_waits_inactive_under_the_view_and_is_used_up_before_the_pool_grows()
    {
        var view = Scene.Add(new SceneObject("view")).Transform;
        view.LocalPosition = new Vector3(5, 5, 0);
        var pool = new GenericComponentPool<Coin>(_factory.AddView(view), reservedCount: 2);
        Assert.Equal([false, false], view.Children.Select(child => child.SceneObject.IsActive));

        pool.Create(typeof(Coin));
        pool.Create(typeof(Coin));
        Assert.Equal([true, true], view.Children.Select(child => child.SceneObject.IsActive));

        Assert.Equal(Vector3.UnitX, pool.Create(typeof(Coin)).Instance.Transform.LocalPosition);
        Assert.Equal(3, view.Children.Count);
    }

    [Fact]
    public void The_last_instance_back_is_the_first_out_and_a_second_release_is_ignored()
    {
        var pool = new ComponentPool(_factory, this);
        var (a, b, c) = (pool.Create(typeof(Coin)), pool.Create(typeof(Coin)), pool.Create(typeof(Coin)));

        a.Release();
        c.Release();
        // If this second release counted, c would be in the pool twice and the next two calls
        // would both hand it out.
        c.Release();
        Assert.Equal([a.Instance, c.Instance], _returned);
        Assert.Equal([b.Instance], Scene.FindAll<Coin>());

        Assert.Same(c.Instance, pool.Create(typeof(Coin)).Instance);
        Assert.Same(a.Instance, pool.Create(typeof(Coin)).Instance);
        // Only a and c had come back and both are out again, so this call has to build a fourth
        // coin.
        Assert.DoesNotContain(pool.Create(typeof(Coin)).Instance, new[] { a.Instance, b.Instance, c.Instance });
    }

    [Fact]
    public void A_template_factory_asked_for_another_type_complains_and_gives_its_own()
    {
        // A wrong type does not throw: the caller gets a Coin and the mistake shows only in the
        // host's errors.
        Assert.IsType<Coin>(_factory.Create(typeof(Camera)));
        Assert.Contains("Invalid type: expected", Assert.Single(_host.Errors));
    }

    private sealed class Coin : Component;
}
