/*
 * Drives an effect manager with hand-fed timers, so that the passing of time is exact. Two effects
 * are set up: "boost" takes stacks that expire on their own, while "shield" is one effect that
 * goes on when applied again and writes its begin, extend and end. The tests act through the
 * manager or through the items and compare counts, amounts and the list of events.
 */
namespace Tolvenmar.World.Tests;

public sealed class EffectTests
{
    private readonly ScheduleManager _timers = new();
    private readonly List<string> _events = [];
    private readonly EffectManager _manager;

    public EffectTests() => _manager = new EffectManager(
        _timers,
        EffectItemConfig.CreateStackablePermanentConfig("boost"),
        EffectItemConfig.CreateTemporaryConfig(
            "shield",
            duration => _events.Add($"begin {duration}"),
            duration => _events.Add($"extend {duration}"),
            () => _events.Add("end")));

    private IEffectItem Boost => _manager.GetItem("boost")!;

    private IEffectItem Shield => _manager.GetItem("shield")!;

    [Fact]
    public void Stacks_add_up_expire_on_their_own_and_are_timed_by_the_newest()
    {
        (int, float, float, float) Read() => (
            _manager.GetItemCount("boost"), _manager.GetItemAmount("boost"),
            _manager.GetItemDuration("boost"), _manager.GetItemElapsedDuration("boost"));

        // Three stacks of 2 run to second 10, and one of 5 runs from second 1 to 4. At second 3
        // that makes 4 stacks and 3 × 2 + 5 = 11, with the newest at 2 of its 3 seconds.
        _manager.ApplyItem("boost", duration: 10, count: 3, amount: 2);
        _timers.ProcessUpdate(1);
        _manager.ApplyItem("boost", duration: 3, count: 1, amount: 5);
        _timers.ProcessUpdate(2);
        Assert.Equal((4, 11, 3, 2), Read());

        // At second 4 the newest is gone, and the timing falls back to the older stacks: 4 of 10
        // seconds.
        _timers.ProcessUpdate(1);
        Assert.Equal((3, 6, 10, 4), Read());

        _timers.ProcessUpdate(6);
        Assert.Equal((0, 0, 0, 0), Read());
    }

    [Fact]
    public void A_temporary_effect_applied_again_goes_on_under_the_new_timer()
    {
        Shield.Apply(10, 1, 0);
        _timers.ProcessUpdate(4);
        Shield.Apply(10, 1, 0);
        // Second 13 is past the first timer, due at 10, but not past the second, due at 14.
        _timers.ProcessUpdate(9);
        Assert.Equal(["begin 10", "extend 10"], _events);
        Assert.Equal(1, Shield.Count);

        _timers.ProcessUpdate(1);
        Assert.Equal(["begin 10", "extend 10", "end"], _events);
        Assert.False(_manager.IsItemEffective("shield"));
    }

    [Fact]
    public void The_item_is_told_before_the_manager_and_counts_include_the_stack_in_question()
    {
        Shield.AddObserver(new()
        {
            OnCountChanged = (count, delta) => _events.Add($"item {count} {delta}"),
            OnBegin = () => _events.Add("item begin"),
            OnEnd = () => _events.Add("item end"),
        });
        _manager.AddObserver(new()
        {
            OnItemCountChanged = (item, count, delta) => _events.Add($"{item.Id} {count} {delta}"),
            OnItemBegin = item => _events.Add($"{item.Id} begin"),
            OnItemEnd = item => _events.Add($"{item.Id} end"),
        });

        Shield.Apply(5, 1, 0);
        _manager.StopAll();
        // The timer of the stopped effect would be due now; it must add no event.
        _timers.ProcessUpdate(5);

        // On the way down the count is still 1 with a change of -1, as the leaving stack is
        // counted.
        Assert.Equal(
            [
                "item 1 1", "shield 1 1", "begin 5", "item begin", "shield begin",
                "end", "item end", "shield end", "item 1 -1", "shield 1 -1",
            ],
            _events);
    }

    [Fact]
    public void Stopping_takes_the_oldest_stack_or_all_and_leaves_no_residue()
    {
        Array.ForEach([0.1f, 0.2f, 0.7f], amount => Boost.Apply(5, 1, amount));

        _manager.StopItem("boost", all: false);
        Assert.Equal(0.9f, Boost.Amount, 1e-5f);

        // The zero is compared without a tolerance, because adding and subtracting floats could
        // leave a small remainder.
        _manager.StopItem("boost", all: true);
        Assert.Equal((0, 0), (Boost.Count, Boost.Amount));
    }

    [Fact]
    public void A_stack_ends_once_even_when_its_end_stops_the_effect()
    {
        Boost.AddObserver(new()
        {
            OnEnd = () =>
            {
                _events.Add("end");
                // This runs while the first of two stacks is ending, so it must end the other
                // without ending this one again.
                Boost.Stop(all: true);
            },
        });
        Boost.Apply(5, 2, 1);

        _timers.ProcessUpdate(5);

        Assert.Equal(["end", "end"], _events);
        Assert.False(Boost.IsEffective);
    }

    [Fact]
    public void Combined_managers_answer_in_order_and_relay_only_beginnings_until_disposed()
    {
        var other = new EffectManager(_timers, new EffectItemConfig("boost", 1), new EffectItemConfig("magnet", 1));
        var combined = _manager.Combine(other);
        combined.AddObserver(new() { OnItemBegin = item => _events.Add(item.Id), OnItemEnd = _ => _events.Add("end") });
        _timers.ScheduleOnce(5, _ => _events.Add("someone else's timer"));

        combined.ApplyItem("magnet", 5, 1, 0);
        combined.StopAll();
        // Both managers know "boost"; the first in line answers.
        combined.ApplyItem("boost", 5, 1, 0);
        // Disposal drops the effect timers without ending the effects, so "boost" stays effective
        // past its 5 seconds, while the unrelated timer on the same schedule still fires.
        combined.Dispose();
        _timers.ProcessUpdate(5);
        Assert.Equal((true, false), (Boost.IsEffective, other.IsItemEffective("magnet")));

        combined.ApplyItem("magnet", 5, 1, 0);
        Assert.Equal(["magnet", "boost", "someone else's timer"], _events);
    }

    [Fact]
    public void Unknown_and_repeated_ids_are_refused()
    {
        var config = new EffectItemConfig("twin", 1);

        Assert.Null(_manager.GetItem("twin"));
        Assert.Equal("Invalid booster", Assert.Throws<KeyNotFoundException>(() => _manager.GetItemCount("x")).Message);
        Assert.Throws<ArgumentException>(() => new EffectManager(_timers, config, config));
    }

    [Fact]
    public void A_manager_is_a_service_kept_under_the_name_of_its_interface()
    {
        var locator = new ServiceLocator();
        var missing = Assert.Throws<InvalidOperationException>(() => locator.Resolve(typeof(IEffectManager)));
        // Registered without naming a service type, it is found under the interface.
        locator.Provide(_manager);

        Assert.Equal("Cannot find the requested service: Tolvenmar.IEffectManager", missing.Message);
        Assert.Same(_manager, locator.Resolve<IEffectManager>());
    }
}
