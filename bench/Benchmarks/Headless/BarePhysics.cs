/*
 * Times the physics library alone on a level's collider shapes, as a floor to hold the game's
 * frames against. The constructor plays the level's stored run once in a rig: it first copies the
 * running colliders into a world of its own, then notes the rig's position after each frame.
 * TimeSteps drives the bare runner along those noted places and times nothing but the world's
 * steps.
 */
using System.Diagnostics;
using LevelProver;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Tolvenmar.Engine;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Matrix3x2 = System.Numerics.Matrix3x2;

namespace Benchmarks;

/// <summary>The floor for a frame: a level's colliders and its runner, in the physics library alone.</summary>
internal sealed class BarePhysics
{
    private const float Step = 1f / 60;

    private readonly World _world = new(new Vector2(0, -100));
    private readonly List<Vector2> _way = [];
    private readonly Body _runner;

    public BarePhysics(LevelEntry level)
    {
        using var rig = new LevelRig(level.MapPath);
        _runner = _world.CreateBody(bodyType: BodyType.Dynamic);
        (_runner.FixedRotation, _runner.SleepingAllowed) = (true, false);
        var character = rig.View.CharacterManager.Character!.SceneObject.SelfAndDescendants().ToHashSet();
        foreach (var collider in Scene.FindAll<Collider>().Where(collider => collider.IsRunning))
        {
            var isRunner = character.Contains(collider.SceneObject);
            var body = isRunner ? _runner : _world.CreateBody();
            // The runner's shapes are stored relative to the rig, because its body's position is
            // added back: a corner at x 5.5 with the rig at 5 becomes 0.5. The other bodies stay
            // at the origin, so their shapes keep world coordinates.
            var origin = isRunner ? Matrix3x2.CreateTranslation(-rig.Position.X, -rig.Position.Y) : Matrix3x2.Identity;
            foreach (var shape in collider.CreateShapes(collider.Transform.LocalToWorld * origin))
            {
                body.Add(new Fixture(shape) { Friction = 0, IsSensor = collider.IsTrigger });
            }
        }

        // Play moves the rig, so the shapes above have to be taken first, while the rig's position
        // still matches its colliders.
        rig.Play(StoredRun.Load(level.MapPath), afterFrame: () => _way.Add(new(rig.Position.X, rig.Position.Y)));
    }

    /// <summary>Steers the runner through the level, and gives the milliseconds of each step.</summary>
    public List<double> TimeSteps()
    {
        // Going back to the start lets each call repeat the same path.
        _runner.Position = _way[0];
        var times = new List<double>(_way.Count);
        foreach (var place in _way)
        {
            // This speed closes the gap in one step: 0.1 units away gives 6 units a second.
            // Measuring from where the body really is keeps drift from gravity or contacts from
            // adding up.
            _runner.LinearVelocity = (place - _runner.Position) / Step;
            var start = Stopwatch.GetTimestamp();
            _world.Step(Step);
            times.Add(Samples.MillisecondsSince(start));
        }

        return (_runner.Position - _way[^1]).Length() < 1
            ? times
            : throw new InvalidOperationException("The bare runner is stuck");
    }
}
