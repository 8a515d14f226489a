/*
 * Checks how the manager cuts frame time into steps, takes entities through their lives and keeps
 * its live lists. Outside an activity a change to the lists shows at once; inside one it waits
 * until that activity returns, while an entity's own state changes immediately. A killed entity
 * goes to a pool and can come back as the same instance. Removal moves the last entry into the
 * gap, so the lists do not keep creation order.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.World.Tests;

public sealed class EntityManagerTests : IDisposable
{
    /// <summary>
    /// The component types the world keeps live lists for; another type is still found, with a
    /// warning.
    /// </summary>
    private readonly TestWorld _world = new(typeof(Wings), typeof(UpdateComponent));
    private readonly List<string> _events = [];

    private EntityManager Manager => _world.Manager;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A step is at most 0.05 seconds, so 0.12 becomes 0.05, 0.05 and 0.02. A remainder as small as
    /// 0.0009 makes no step but is carried over: 0.0009 + 0.01 gives 0.0109.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.05f, 0 }, new[] { 0.05 })]
    [InlineData(new[] { 0.12f }, new[] { 0.05, 0.05, 0.02 })]
    [InlineData(new[] { 0.02f, 0.02f, 0.02f }, new[] { 0.02, 0.02, 0.02 })]
    [InlineData(new[] { 0.0009f }, new double[0])]
    [InlineData(new[] { 0.0509f, 0.01f }, new[] { 0.05, 0.0109 })]
    public void Frame_time_is_cut_into_whole_steps_and_a_remainder(float[] frames, double[] expected)
    {
        var steps = new List<double>();
        _world.AddActivity(delta => steps.Add(Math.Round(delta, 5)));

        Array.ForEach(frames, Manager.ProcessUpdate);

        Assert.Equal(expected, steps);
    }

    [Fact]
    public void A_life_runs_from_the_initializer_to_the_pool_and_the_instance_then_lives_again()
    {
        Manager.AddObserver(new()
        {
            OnEntityAdded = entity => _events.Add($"added {entity.IsAlive}"),
            OnEntityRemoved = entity => _events.Add($"removed {entity.IsAlive} {entity.Kill()}"),
        });
        // The initializer runs on a bird not yet alive. Its observer stays with the instance,
        // which is why "began" is written again after the second creation, which passes no
        // initializer.
        var bird = Manager.CreateEntity<Bird>(bird =>
        {
            _events.Add($"initialized {bird.IsAlive}");
            bird.AddObserver(new()
            {
                OnBegin = () => _events.Add($"began {bird.ServiceLocator == _world.Locator}"),
                OnEnd = () => _events.Add($"ended {bird.ServiceLocator == _world.Locator} {bird.IsRunning}"),
            });
        });

        Assert.Same(_world.View, bird.Transform.Parent);
        Assert.True(bird.Kill());
        Assert.False(bird.Kill());
        Assert.False(bird.SceneObject.IsActive);
        // The locator can still be read during the end callback, but not afterwards.
        Assert.Throws<ArgumentNullException>(() => bird.ServiceLocator);
        Assert.Same(bird, Manager.CreateEntity<Bird>());
        Assert.Equal(
            [
                "initialized False", "began True", "added True", "removed False False", "ended True True",
                "began True", "added True",
            ],
            _events);
    }

    [Fact]
    public void Live_lists_follow_an_entity_under_its_classes_and_its_cached_components()
    {
        // Fetched while empty, these lists fill and shrink later without being fetched again.
        var (creatures, wings) = (Manager.FindEntities<Creature>(), Manager.FindComponents<Wings>());
        var (first, rock) = (Manager.CreateEntity<Bird>(), Manager.CreateEntity<Rock>());
        var (second, third) = (Manager.CreateEntity<Bird>(), Manager.CreateEntity<Bird>());

        first.Kill();

        Assert.Equal([third, second], creatures);
        Assert.Equal([third, second], wings.Select(component => component.Entity));
        Assert.Equal([third, rock, second], Manager.Entities);
        Assert.Equal(Manager.Entities, Manager.FindEntities<Entity>());
        Assert.Empty(_world.Host.Lines);
    }

    [Fact]
    public void Entity_types_named_alike_share_one_list_as_they_come_and_go()
    {
        var coins = Manager.FindEntities<Mint.Coin>();
        var minted = Manager.CreateEntity<Mint.Coin>();
        var forged = Manager.CreateEntity<Forge.Coin>();

        Assert.Equal([minted, forged], Manager.Entities);
        // Asking for one Coin class gives entities of both, so the list empties when the second is
        // gone.
        Assert.Equal((2, minted), (coins.Count, coins[0]));

        minted.Kill();
        Assert.Same(forged, Assert.Single(Manager.Entities));
        forged.Kill();
        Assert.Empty(coins);
    }

    [Fact]
    public void Components_that_are_not_cached_are_still_found_with_a_warning()
    {
        Manager.CreateEntity<Bird>();
        var rock = Manager.CreateEntity<Rock>();

        Assert.Equal([rock.SceneObject.Get<Body>()], Manager.FindComponents<Body>());
        Assert.Equal([new(LogLevel.Warning, "Type Tolvenmar.Engine.Body is not cached")], _world.Host.Lines);
    }

    [Fact]
    public void The_lists_change_when_the_activity_returns_and_before_the_next_one_runs()
    {
        var (doomed, reborn) = (Manager.CreateEntity<Bird>(), Manager.CreateEntity<Bird>());
        Rock? created = null;
        _world.AddActivity(_ =>
        {
            created = Manager.CreateEntity<Rock>();
            // Created and killed within one activity, so it must not reach the lists.
            Manager.CreateEntity<Rock>().Kill();
            reborn.Kill();
            // The pool returns the bird while its removal is still waiting; it has to stay in the
            // list, and just once.
            Assert.Same(reborn, Manager.CreateEntity<Bird>());
            doomed.Kill();

            Assert.Equal((true, false), (created.IsAlive, doomed.IsAlive));
            Assert.Equal([doomed, reborn], Manager.Entities);
            _events.Add("first");
        });
        _world.AddActivity(_ =>
        {
            Assert.Equal([created!, reborn], Manager.Entities);
            _events.Add("second");
        });

        _world.Step();

        Assert.Equal(["first", "second"], _events);
    }

    [Fact]
    public void A_failing_activity_leaves_its_changes_applied_and_the_next_frame_working()
    {
        var bird = Manager.CreateEntity<Bird>();
        var steps = new List<float>();
        _world.AddActivity(_ =>
        {
            // Kill gives true once, so the activity throws in the first frame and does nothing in
            // the second.
            if (bird.Kill())
            {
                Manager.CreateEntity<Rock>();
                throw new TimeoutException();
            }
        });
        _world.AddActivity(steps.Add);

        Assert.Throws<TimeoutException>(() => Manager.ProcessUpdate(0.02f));
        Assert.IsType<Rock>(Assert.Single(Manager.Entities));

        // Shows in the count at once, so the exception did not leave the manager holding changes
        // back.
        Manager.CreateEntity<Rock>();
        Assert.Equal(2, Manager.Entities.Count);
        Manager.ProcessUpdate(0.02f);
        // The second activity missed the failed frame, and that time is not made up.
        Assert.Equal([0.02f], steps);
    }
}
