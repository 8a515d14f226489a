/*
 * Runs tweens and sequences on a headless host whose frames last 0.1 s, and compares the owner's
 * transform with the values that the easing gives at those frames. xUnit builds an instance for
 * each test, so each one starts with its own host and owner, and Dispose ends that run.
 */
using System.Numerics;

namespace Tolvenmar.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions { FrameTime = 0.1f });
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the owner joins the
    /// scene.
    /// </summary>
    private readonly SceneObject _owner = Scene.Add(new SceneObject("owner"));

    private float X => _owner.Transform.LocalPosition.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_out_back_tween_overshoots_and_ends_exactly_on_its_target()
    {
        var tween = _owner.Transform.TweenScale(new Vector3(2), 1).WithEase(Ease.OutBack);

        _host.Run(0.6f);
        // After 6 of the 10 frames the curve stands at about 1.099, so the scale is 1 + 1 × 1.099,
        // already past its target of 2.
        Assert.Equal(2.099f, _owner.Transform.LocalScale.X, 0.001f);

        _host.Await(tween.Completion);
        Assert.Equal((10, new Vector3(2)), (Time.Frame, _owner.Transform.LocalScale));
    }

    [Fact]
    public void A_looping_sequence_chains_its_steps_calls_back_every_pass_and_can_be_paused()
    {
        var passes = 0;
        var sequence = new Sequence(_owner)
            .Then(_owner.Transform.TweenLocalX(10, 0.25f).WithEase(Ease.Linear))
            .Wait(0.25f)
            .Then(_owner.Transform.TweenLocalX(0, 0.25f).WithEase(Ease.Linear))
            .Call(() => passes++)
            .Looping();

        // Time left over from one step flows into the next: the eighth frame ends at 0.8 s, which
        // is 0.05 s into the second pass, so X is already 2 there and not 0.
        foreach (var expected in new[] { 4, 8, 10, 10, 10, 6, 2, 2, 6 })
        {
            _host.Step();
            Assert.Equal(expected, X, 0.001f);
        }

        sequence.IsPaused = true;
        _host.Run(2);
        Assert.Equal(6, X, 0.001f);
        Assert.Equal(1, passes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_killed_or_orphaned_tween_stays_where_it_is_and_cancels_its_awaiter(bool destroyOwner)
    {
        var hasEnded = false;
        var sequence = new Sequence(_owner)
            .Then(_owner.Transform.TweenLocalX(10, 1).WithEase(Ease.Linear))
            .Call(() => hasEnded = true);
        var completion = sequence.Completion;
        _host.Run(0.5f);

        (destroyOwner ? _owner.Destroy : (Action)sequence.Kill)();
        // Half a second more would finish the sequence if it still ran, so X at 5 shows that it
        // stopped.
        _host.Run(1);

        Assert.Equal(5, X, 0.001f);
        Assert.False(hasEnded);
        Assert.True(completion.IsCanceled);
    }
}
