/*
 * Pins down how ObserverManager orders, snapshots and removes observers, and that dispatching to
 * them costs no allocations. Observers are plain strings, so a dispatch that joins them, as in
 * Audience, shows who is registered and in which order.
 */
namespace Tolvenmar.Framework.Tests;

public sealed class ObserverManagerTests
{
    private readonly ObserverManager<string> _manager = new();

    [Fact]
    public void A_new_observer_gets_a_new_id_and_the_place_that_was_freed_last()
    {
        Assert.Equal([0, 1, 2], [_manager.AddObserver("a"), _manager.AddObserver("b"), _manager.AddObserver("c")]);
        Assert.Equal([true, true, false], new[] { 0, 2, 2 }.Select(_manager.RemoveObserver).ToArray());
        // Removing 0 and then 2 frees the outer places. "d" takes the place freed last, "e" the
        // other one and "f" a new one at the end, while the ids simply go on from 3.
        Assert.Equal([3, 4, 5], [_manager.AddObserver("d"), _manager.AddObserver("e"), _manager.AddObserver("f")]);

        Assert.Equal("ebdf", Audience());
    }

    [Fact]
    public void A_dispatch_keeps_the_audience_it_began_with_even_around_a_nested_one()
    {
        _manager.AddObserver("a");
        var b = _manager.AddObserver("b");
        var heard = "";

        _manager.DispatchEvent(observer =>
        {
            heard += observer;
            if (observer == "a")
            {
                // The nested dispatch already hears "c" in place of "b", yet the outer one must
                // still reach "b", since it began with it.
                _manager.RemoveObserver(b);
                _manager.AddObserver("c");
                heard += $"({Audience()})";
            }
        });

        Assert.Equal("a(ac)b", heard);
    }

    [Fact]
    public void A_handle_removes_its_registrations_and_can_be_used_again()
    {
        _manager.AddObserver("a");
        var handle = new ObserverHandle().AddObserver(_manager, "b").AddObserver(_manager, "c");

        handle.Dispose();
        Assert.Equal("a", Audience());

        handle.AddObserver(_manager, "d");
        Assert.Equal("ad", Audience());

        handle.Dispose();
        Assert.Equal("a", Audience());
    }

    [Fact]
    public void Dispatching_allocates_nothing()
    {
        _manager.AddObserver("a");
        _manager.AddObserver("b");
        var total = new float[1];

        var bytes = Allocations.InSteadyState(() =>
        {
            // The state travels as an argument, so the lambda can be static and needs no closure
            // that would itself allocate. The array lets it add to a total outside, which proves
            // that it ran.
            _manager.DispatchEvent((total, delta: 0.5f), static (_, state) => state.total[0] += state.delta);
            _manager.DispatchEvent(static _ => { });
        });

        Assert.Equal(0, bytes);
        Assert.True(total[0] > 0);
    }

    private string Audience()
    {
        var heard = "";
        _manager.DispatchEvent(observer => heard += observer);
        return heard;
    }
}
