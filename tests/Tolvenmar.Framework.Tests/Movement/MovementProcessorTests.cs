/*
 * Drives a MovementProcessor by hand, one ProcessUpdate per simulated frame, and checks the
 * agent's reports against the target cells the processor picks. The test class is itself the
 * agent's listener, so moves and turns land in two lists, while an observer attached in
 * CreateProcessor fills a third with target changes. xUnit makes a new instance for each test, so
 * the lists start empty.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class MovementProcessorTests : IAgentListener, IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initializers run in textual order, so the host exists before this object enters the
    /// scene.
    /// </summary>
    private readonly Transform _transform = Scene.Add(new SceneObject("Walker")).Transform;
    private readonly List<(Vector2?, Vector2?)> _targets = [];
    private readonly List<Vector2?> _turns = [];
    private readonly List<float> _moves = [];

    public void Dispose() => _host.Dispose();

    void IAgentListener.OnPositionChanged(IAgent agent) => _moves.Add(agent.Position.X);

    void IAgentListener.OnDirectionChanged(IAgent agent) => _turns.Add(agent.Direction);

    [Fact]
    public void An_agent_walks_from_cell_to_cell_until_nothing_keeps_it_going()
    {
        var agent = new OrthoAgent(_transform, speed: 3, point => -point.X, this);
        var processor = CreateProcessor("...#.");

        // At speed 3 an update is worth 0.75, so the second one would reach 1.5 but is cut to the
        // cell at 1. The wall at cell 3 then ends the walk at 2.
        for (var i = 0; i < 4; i++)
        {
            processor.ProcessUpdate(agent, 0.25f);
        }

        Assert.Equal([0.75f, 1, 1.75f, 2], _moves);
        Assert.Equal([Vector2.UnitX, null], _turns);
        Assert.Equal([(null, new(1, 0)), (new(1, 0), new(2, 0)), (new(2, 0), null)], _targets);
        Assert.Equal(new Vector3(2, 0, -2), _transform.LocalPosition);
    }

    [Fact]
    public void An_agent_moved_by_someone_else_starts_afresh_from_there()
    {
        var body = _transform.SceneObject.Add(new Body());
        var agent = new Physics2DAgent(body, speed: 1);
        var processor = CreateProcessor("....");
        processor.ProcessUpdate(agent, 0.25f);

        // The first update left the body at 0.25, bound for cell 1. Searching again from 3 gives
        // cell 2, so the agent turns left and the old target is dropped unreached.
        body.Position = new Vector2(3, 0);
        processor.ProcessUpdate(agent, 0.25f);

        Assert.Equal(new Vector2(2.75f, 0), new Physics2DTarget(body).Position);
        Assert.Equal(-Vector2.UnitX, agent.Direction);
        Assert.Equal((new(1, 0), new(2, 0)), _targets[^1]);
    }

    [Fact]
    public void Finding_the_agents_own_position_leaves_it_idle()
    {
        var agent = new OrthoAgent(_transform, speed: 1, _ => 0, this);
        var itself = new CallbackTarget(() => agent.Position);
        var stay = new ChasePositionFinder(itself, 1, new BfsPathFinder(new Matrix(1, 1), 0));
        var processor = new MovementProcessor(stay, new NullPositionFinder());

        processor.ProcessUpdate(agent, 1);

        Assert.Null(processor.TargetPosition);
        Assert.Empty(_moves);
        Assert.Empty(_turns);
    }

    /// <summary>Makes a processor that sets off towards cell 2 of a row, and then keeps straight on.</summary>
    private MovementProcessor CreateProcessor(string row)
    {
        var matrix = Grids.Parse(row);
        var processor = new MovementProcessor(
            new TargetPositionFinder(matrix, new CallbackTarget(() => new Vector2(2, 0)), distance: 5, threshold: 0.1f),
            new StraightPositionFinder(matrix));
        processor.AddObserver(new() { OnTargetPositionChanged = (from, to) => _targets.Add((from, to)) });
        return processor;
    }
}
