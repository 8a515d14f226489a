/*
 * Checks how log lines are formatted and when they reach their output. One test uses the engine's
 * own log, the others a Firebase log whose latency, status and failure are set on a replacement
 * app. Time passes through the host, so a slow or failing start can be played without real
 * waiting.
 */
using Tolvenmar.Engine;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

public sealed class LogManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Both kinds of slash are cut off to leave the file name. A null or empty message also drops
    /// the colon that would come before it.
    /// </summary>
    [Theory]
    [InlineData("", "/src/Screens/Menu.cs", "Menu.cs:44: OnClose")]
    [InlineData(null, @"C:\src\Menu.cs", "Menu.cs:44: OnClose")]
    [InlineData("slot={0}", "Menu.cs", "Menu.cs:44: OnClose: slot={0}")]
    public void A_line_is_headed_by_its_file_line_and_member(string? message, string path, string line)
    {
        var log = new EngineLogManager.Builder { IsStackTraceEnabled = false }.Build();
        _host.Await(log.Initialize(1));

        log.Log(message, "OnClose", path, 44);

        Assert.Equal(new LogLine(LogLevel.Info, line), Assert.Single(_host.Lines));
    }

    [Fact]
    public void Lines_wait_for_a_slow_output_and_reach_it_in_order()
    {
        FirebaseApp.Current.Latency = 3;
        var log = new FirebaseLogManager.Builder().Build();

        log.Log("before");
        // Firebase takes 3 to answer, yet Initialize ends within 1.1: it waits for about the limit
        // it was given, 1, and lets the start go on. Lines logged so far are held back.
        _host.Await(log.Initialize(1), timeout: 1.1f);
        log.Log("meanwhile");
        Assert.Empty(FirebaseCrashReports.Current.Lines);

        // Together with the wait above this makes more than 3, so the output becomes ready and
        // receives the held lines.
        _host.Run(2.1f);
        log.Log("after");
        var lines = FirebaseCrashReports.Current.Lines;
        // A line reads file and number, member, message, so the third part is the message.
        Assert.Equal(["before", "meanwhile", "after"], lines.Select(line => line.Split(": ")[2]));
        Assert.StartsWith("LogManagerTests.cs:", lines.First());
    }

    /// <summary>
    /// Two ways to fail: the check reports Firebase as unavailable, or the check itself throws.
    /// Both must look the same to the caller.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_firebase_the_log_starts_and_stays_silent_after_one_shared_check(bool checkThrows)
    {
        FirebaseApp.Current.Status = checkThrows ? DependencyStatus.Available : DependencyStatus.Unavailable;
        FirebaseApp.Current.Failure = checkThrows ? new IOException() : null;
        var log = new FirebaseLogManager.Builder().Build();

        log.Log("before");
        _host.Await(log.Initialize(1));
        log.Log("after");

        // Asking again gives the stored answer; the check count of 1 shows that Firebase was not
        // asked a second time.
        Assert.False(_host.Await(FirebaseInitializer.Initialize()));
        Assert.Equal(1, FirebaseApp.Current.CheckCount);
        Assert.True(FirebaseCrashReports.Current.TreatsUncaughtErrorsAsFatal);
        Assert.Empty(FirebaseCrashReports.Current.Lines);
        Assert.Empty(_host.Lines);
    }
}
