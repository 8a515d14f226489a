/*
 * Checks the order in which activities run within a step and when changes made by callbacks take
 * hold. The callbacks write names into one list, which is compared as a whole; CreateBird hands
 * back the update component so that more callbacks can be added.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.World.Tests;

public sealed class ActivityTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _events = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_step_runs_input_then_timers_then_the_newest_callbacks_first_then_physics()
    {
        var timers = new ScheduleManager();
        var rock = _world.Manager.CreateEntity<Rock>();
        _world.Manager.AddActivity(new InputActivity(new NamedAction("key", _events), new NamedAction("tap", _events)));
        _world.Manager.AddActivity(new ScheduleActivity(timers));
        _world.Manager.AddActivity(new UpdateActivity(_world.Manager));
        _world.Manager.AddActivity(new Physics2DActivity());
        _world.Manager.AddActivity(new PhysicsActivity());
        // The bird is created while the timers run, so it is the newest entity when the update
        // activity starts, and comes before "b" in the same step.
        timers.ScheduleOnce(TestWorld.MaxStep, _ => CreateBird("hatched by the timer"));
        // Newest first holds within one component too: "a2" was added after "a1".
        CreateBird("a1").OnUpdate(_ => _events.Add("a2"));
        CreateBird("b").OnUpdate(_ => rock.SceneObject.Get<Body>().Velocity = new Vector2(20, 0));

        _world.Step();

        Assert.Equal(["key", "tap", "hatched by the timer", "b", "a2", "a1"], _events);
        // A velocity of 20 over a step of 0.05 gives 1, so physics already used what "b" set.
        Assert.Equal(1, rock.Transform.Position.X, 1e-4f);
        Assert.Equal(TestWorld.MaxStep, Physics3D.SimulatedTime);
    }

    [Fact]
    public void What_a_callback_creates_kills_or_adds_takes_effect_in_the_next_step()
    {
        _world.Manager.AddActivity(new UpdateActivity(_world.Manager));
        var (victim, killer) = (CreateBird("victim"), CreateBird("killer"));
        killer.OnUpdate(_ =>
        {
            if (victim.Entity.IsAlive)
            {
                CreateBird("newborn");
                killer.OnUpdate(_ => _events.Add("late"));
                victim.Entity.Kill();
            }
        });

        _world.Step();
        _events.Add("|");
        _world.Step();

        // The victim still gets its call in the step that kills it. Its place in the list is then
        // filled by the last entry, so the order becomes newborn, killer, and running backwards
        // gives the killer first.
        Assert.Equal(["killer", "victim", "|", "late", "killer", "newborn"], _events);
    }

    [Fact]
    public void A_step_over_a_thousand_entities_gives_each_its_time_and_allocates_nothing()
    {
        var elapsed = 0.0;
        _world.Manager.AddActivity(new ScheduleActivity(new ScheduleManager()));
        _world.Manager.AddActivity(new UpdateActivity(_world.Manager));
        for (var i = 0; i < 1000; i++)
        {
            var update = _world.Manager.CreateEntity<Bird>().SceneObject.Get<UpdateComponent>();
            update.OnUpdate(delta => elapsed += delta).TimeMultiplier = 0.5f;
        }

        // Lets buffers grow before the measurement, and adds 0.05 to the 0.12 seconds measured:
        // 1000 birds at half speed sum to 85.
        _world.Step();

        Assert.Equal(0, Allocations.Of(() => _world.Manager.ProcessUpdate(0.12f)));
        Assert.Equal(1000 * 0.5 * 0.17, elapsed, 1e-3);
    }

    private UpdateComponent CreateBird(string name) =>
        _world.Manager.CreateEntity<Bird>().SceneObject.Get<UpdateComponent>().OnUpdate(_ => _events.Add(name));

    private sealed class NamedAction(string name, List<string> events) : IInputAction
    {
        public void ProcessUpdate(float delta) => events.Add(name);

        public void Dispose() => events.Add($"{name} disposed");
    }
}
