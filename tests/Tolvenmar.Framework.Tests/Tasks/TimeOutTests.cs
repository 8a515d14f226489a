/*
 * Races tasks of known length against a time-out of one second on a headless host. The tasks wait
 * in real time while the time-out counts game time, so the time scale can set the two apart.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class TimeOutTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At scale 0 game time stands still, so the time-out cannot come and the answer arrives after
    /// 3 real seconds.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1, 0.2, "answer")]
    [InlineData(3, 1, 1, "time-out")]
    [InlineData(3, 0, 3, "answer")]
    public void The_wait_ends_with_whichever_comes_first_in_game_time_and_calls_back_once(
        float taskSeconds, float timeScale, double waitSeconds, string call)
    {
        Time.Scale = timeScale;

        _host.Await(Answer(taskSeconds).AddTimeOut(1, () => _calls.Add("time-out"), _calls.Add));
        Assert.Equal(waitSeconds, Time.RealNow, tolerance: 0.05);

        // Runs past the end of the slower side, which would show a second callback.
        _host.Run(4);
        Assert.Equal([call], _calls);
    }

    [Fact]
    public void A_failure_in_time_is_the_callers_and_a_late_one_is_only_logged()
    {
        Assert.Throws<IOException>(() => _host.Await(Fail(0.5f).AddTimeOut(1, onCompleted: () => _calls.Add("done"))));
        Assert.Empty(_calls);

        // The wait ends at 1 second without an error; the task fails at 2, inside the extra run.
        _host.Await(Fail(2).AddTimeOut(1));
        _host.Run(2);
        Assert.Contains(nameof(IOException), Assert.Single(_host.Errors));
    }

    private static async Task<string> Answer(float seconds)
    {
        await Delay.RealTime(seconds);
        return "answer";
    }

    private static async Task Fail(float seconds)
    {
        await Delay.RealTime(seconds);
        throw new IOException();
    }
}
