/*
 * Drives FramePacer on a simulated clock, so that no test waits in real time. Frame begins a frame
 * at _now, then moves _now on by the work, by the wait the pacer asks for and by up to 2 ms of
 * oversleep. The tests compare the steps that the pacer reports with the time that went by on that
 * clock.
 */
namespace App.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FramePacer _pacer = new();
    private readonly Random _jitter = new(1);
    private TimeSpan _now = TimeSpan.FromSeconds(5);

    [Theory]
    [InlineData(60, 0, 60)]
    [InlineData(60, 59, 60)]
    [InlineData(60, 119, 60)]
    [InlineData(60, 144, 72)]
    [InlineData(30, 60, 30)]
    [InlineData(null, 144, 144)]
    [InlineData(null, 0, 60)]
    public void Frames_keep_a_steady_rate_however_late_the_sleeps_end(int? cap, int refreshRate, int expectedRate)
    {
        _pacer.SetRate(cap, refreshRate);
        var start = _now;

        // Ten seconds of frames: a cap of 60 at 144 Hz expects 144 / 2 = 72 a second, so 720.
        // ToList runs them once; a lazy query would move the clock again at each use.
        var steps = Enumerable.Range(0, expectedRate * 10).Select(_ => Frame(work: 0.002)).ToList();

        Assert.Equal(10, (_now - start).TotalSeconds, tolerance: 0.01);
        Assert.Equal(10, steps.Sum(), tolerance: 0.01);
        Assert.All(steps, step => Assert.Equal(1.0 / expectedRate, step, tolerance: 0.0003));
    }

    [Fact]
    public void A_stall_is_reported_but_not_made_up_and_a_pause_is_not_reported()
    {
        Frame(work: 0.5);
        var afterStall = _now;
        // A step covers the frame before it, so the stall shows up here, while this frame itself
        // lasts the usual 1/60 s.
        Assert.Equal(0.5, Frame(work: 0), tolerance: 0.003);
        Assert.Equal(1.0 / 60, (_now - afterStall).TotalSeconds, tolerance: 0.003);

        _now += TimeSpan.FromMinutes(1);
        // Without this the next step would take in the minute just added.
        _pacer.Restart();
        Assert.Equal(1.0 / 60, Frame(work: 0), tolerance: 0.001);
    }

    [Fact]
    public void A_machine_a_little_too_slow_does_not_slow_the_game_down()
    {
        var start = _now;

        // 19 ms of work is more than the 16.7 ms of a frame at 60 a second, so each frame starts
        // late.
        var total = Enumerable.Range(0, 3000).Sum(_ => Frame(work: 0.019));

        Assert.Equal((_now - start).TotalSeconds, total, tolerance: 0.1);
    }

    private float Frame(double work)
    {
        var step = _pacer.BeginFrame(_now);
        _now += TimeSpan.FromSeconds(work);
        _now += _pacer.TimeToNextFrame(_now) + TimeSpan.FromMilliseconds(_jitter.NextDouble() * 2);
        return step;
    }
}
