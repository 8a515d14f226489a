/*
 * Checks timers that move only when the manager is advanced by hand, so no host or clock is
 * involved. Most callbacks add a mark to a shared trace and a point closes each step, so one
 * string shows what ran, in which order and in which step.
 */
namespace Tolvenmar.Framework.Tests;

public sealed class ScheduleManagerTests
{
    private readonly ScheduleManager _manager = new();
    private string _trace = "";

    [Theory]
    [InlineData(1, new[] { 0.375f, 0.375f, 0.375f, 0.375f, 0.375f, 0.125f }, "..a...a.")]
    [InlineData(0.1f, new[] { 0.35f, 0, 0, 0 }, "a.a.a..")]
    [InlineData(0, new[] { 0f, 5 }, "a.a.")]
    public void A_repeating_timer_carries_its_remainder_and_fires_at_most_once_a_step(
        float interval, float[] steps, string trace)
    {
        _manager.Schedule(interval, Note("a"));

        Assert.Equal(trace, Advance(steps));
    }

    [Fact]
    public void A_one_shot_has_expired_when_it_fires_and_leaves_its_place_to_the_next_timer()
    {
        // Fires in the second step, at 0.6 of 0.5, so Elapsed shows the overshoot.
        _manager.ScheduleOnce(0.5f, entry => _trace += (entry.IsExpired, entry.Elapsed > entry.Duration));
        _manager.Schedule(0, Note("b"));
        Assert.Equal("b.(True, True)b.b.", Advance(0.3f, 0.3f, 0.3f));

        // The expired one-shot stood before b, and c takes over its place, so c runs first
        // although it was scheduled later.
        _manager.Schedule(0, Note("c"));
        Assert.Equal("cb.", Advance(0));
    }

    [Fact]
    public void A_callback_stops_a_later_timer_at_once_and_starts_a_new_one_in_the_next_step()
    {
        _manager.Schedule(0, self =>
        {
            self.Clear();
            // The timers count from 0, so this stops b before its turn in the same step. The 3
            // below belongs to no timer yet and has no effect.
            _manager.Clear(1);
            _manager.Clear(3);
            // The running step of 1 does not count for d, which fires only after two more of 0.5.
            // It then runs before c, having taken a freed place.
            _manager.ScheduleOnce(1, Note("d"));
        });
        _manager.Schedule(0, Note("b"));
        _manager.Schedule(0, Note("c"));

        Assert.Equal("c.c.dc.", Advance(1, 0.5f, 0.5f));
    }

    [Fact]
    public void Clearing_all_from_a_callback_also_cancels_what_the_step_has_scheduled()
    {
        _manager.Schedule(0, _ =>
        {
            _manager.Schedule(0, Note("new"));
            // Drops "new", scheduled just above, as well as b, whose turn in this step has not
            // come.
            _manager.ClearAll();
        });
        _manager.Schedule(0, Note("b"));

        Assert.Equal("..", Advance(1, 1));
    }

    [Fact]
    public void A_managed_view_clears_only_its_own_timers()
    {
        var view = _manager.ToManaged();
        view.Schedule(0, Note("a"));
        view.ScheduleOnce(2, Note("b"));
        view.ScheduleUpdate((_, _) => _trace += "c");
        _manager.Schedule(0, Note("d"));
        Assert.Equal("acd.", Advance(1));

        view.ClearAll();
        // Timer b was due at 2, in the first of these two steps, so its absence shows that waiting
        // timers are cancelled too.
        Assert.Equal("d.d.", Advance(1, 1));
    }

    [Fact]
    public void The_manager_goes_on_after_a_callback_has_thrown()
    {
        _manager.ScheduleOnce(0, _ => throw new IOException());
        // The exception reaches the caller of ProcessUpdate. The one-shot does not fire again, or
        // the next advance would throw as well.
        Assert.Throws<IOException>(() => Advance(1));

        _manager.Schedule(0, Note("a"));
        Assert.Equal("a.", Advance(1));
    }

    [Fact]
    public void Advancing_allocates_nothing()
    {
        _manager.Schedule(0.1f, static _ => { });
        _manager.ScheduleOnce(1000, static _ => { });
        _manager.ScheduleUpdate(static (_, _) => { });

        // At 0.05 a step the 0.1 timer fires about every second step, so the check covers firing
        // as well as waiting.
        Assert.Equal(0, Allocations.InSteadyState(() => _manager.ProcessUpdate(0.05f)));
    }

    private Action<IScheduleEntry> Note(string mark) => _ => _trace += mark;

    /// <summary>Gives the marks of the callbacks that ran, with a point at the end of every step.</summary>
    private string Advance(params float[] steps)
    {
        _trace = "";
        foreach (var step in steps)
        {
            _manager.ProcessUpdate(step);
            _trace += ".";
        }

        return _trace;
    }
}
