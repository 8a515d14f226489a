/*
 * Checks when delays, forgotten tasks and lazy tasks finish, counted in frames of a host that the
 * test steps itself. Await drives the host until a task ends, and FrameAfter turns the end of a
 * task into the frame number it was seen in.
 */
namespace Tolvenmar.Engine.Tests;

public sealed class TaskTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 1f / 60, 60, 60)]
    [InlineData(0.5f, 1f / 60, 120, 60)]
    [InlineData(1, 0.5f, 10, 2)]
    public void Game_time_is_scaled_and_capped_and_real_time_is_not(
        float scale, float frameTime, int gameFrames, int realFrames)
    {
        // At half scale a frame of 1/60 s adds 1/120 s, so one second of game time takes 120
        // frames. A frame of 0.5 s is capped for game time: 10 frames make the second, 0.1 s each,
        // while real time needs 2.
        Time.Scale = scale;
        _host.FrameTime = frameTime;

        var frames = _host.Await(Task.WhenAll(FrameAfter(Delay.GameTime(1)), FrameAfter(Delay.RealTime(1))));

        Assert.Equal([gameFrames, realFrames], frames);
    }

    [Fact]
    public void A_loop_of_empty_delays_takes_one_frame_each()
    {
        static async Task Spin()
        {
            for (var i = 0; i < 3; i++)
            {
                await Delay.GameTime(0);
            }
        }

        Assert.Equal(3, _host.Await(FrameAfter(Spin())));
    }

    [Fact]
    public void A_forgotten_task_reports_its_failure_but_not_the_end_of_its_object()
    {
        static async Task FailAfterDelay(SceneObject owner)
        {
            await Delay.GameTime(0.1f, owner.Lifetime);
            throw new InvalidOperationException(owner.Name);
        }

        var doomed = Scene.Add(new SceneObject("doomed"));
        FailAfterDelay(doomed).Forget();
        FailAfterDelay(Scene.Add(new SceneObject("survivor"))).Forget();
        // The object goes before its delay of 0.1 s is over, which cancels the wait through
        // Lifetime. That must stay silent, while the survivor's exception is logged.
        doomed.Destroy();
        _host.Run(1);

        Assert.Contains("survivor", Assert.Single(_host.Errors));
    }

    [Fact]
    public void A_lazy_task_starts_once_and_resumes_all_its_awaiters_in_one_frame()
    {
        var starts = 0;
        var lazy = new LazyTask(() =>
        {
            starts++;
            return Delay.GameTime(0.5f);
        });
        Assert.Equal(0, starts);

        // Half a second at 60 frames a second is 30 frames, and each awaiter must see that same
        // frame.
        var frames = _host.Await(Task.WhenAll(FrameAfter(lazy.Task), FrameAfter(lazy.Task), FrameAfter(lazy.Task)));

        Assert.Equal(1, starts);
        Assert.Equal([30, 30, 30], frames);
    }

    private static async Task<long> FrameAfter(Task task)
    {
        await task;
        return Time.Frame;
    }
}
