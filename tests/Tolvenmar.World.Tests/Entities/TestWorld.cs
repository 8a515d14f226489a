/*
 * Sets up a small entity world for tests: a headless host, a view, a service locator, and an
 * entity manager whose pool builds entities from the four templates given to its factory. The
 * constructor provides the manager through the locator, where the code under test can look it up.
 * A test then moves time on with Step and disposes the world to dispose its host.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.World.Tests;

internal class Creature : Entity;

internal sealed class Bird : Creature;

internal sealed class Rock : Entity;

internal sealed class Wings : EntityComponent;

/// <summary>A run with an entity manager over a real pool of birds, which update, rocks and coins, which do not.</summary>
internal sealed class TestWorld : IDisposable
{
    public const float MaxStep = 0.05f;

    public TestWorld(params Type[] cachedComponents)
    {
        var factory = new EntityFactory(
            Template<Bird>("Bird", () => [new UpdateComponent(), new Wings()]),
            Template<Rock>("Rock", () => [new Body { GravityScale = 0 }]),
            Template<Mint.Coin>("Minted coin"),
            Template<Forge.Coin>("Forged coin"));
        var pool = new PoolManager(factory.AddView(View));
        Manager = new EntityManager(Locator, pool, MaxStep, minTimeStep: 0.001f, cachedComponents);
        Locator.Provide(Manager);
    }

    /// <summary>
    /// Initializers run from top to bottom and before the constructor's body, so the host exists by
    /// the time View adds its object to the scene.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public Transform View { get; } = Scene.Add(new SceneObject("View")).Transform;

    public ServiceLocator Locator { get; } = new();

    public EntityManager Manager { get; }

    public static Template<T> Template<T>(string name, Func<Component[]>? siblings = null)
        where T : Entity, new() => new(() =>
        {
            var root = new SceneObject(name);
            var entity = root.Add(new T());
            // The siblings come from a function, so each run of the template makes new components
            // instead of adding the same ones to a second root.
            Array.ForEach(siblings?.Invoke() ?? [], sibling => root.Add(sibling));
            return entity;
        });

    public void AddActivity(Action<float> step) => Manager.AddActivity(new CallbackActivity(step));

    public void Step() => Manager.ProcessUpdate(MaxStep);

    public void Dispose() => Host.Dispose();

    private sealed class CallbackActivity(Action<float> step) : IActivity
    {
        public void ProcessUpdate(float delta) => step(delta);
    }
}
