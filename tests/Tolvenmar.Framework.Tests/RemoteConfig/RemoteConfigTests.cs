/*
 * Checks remote configuration over a series of launches: a value fetched in one launch answers
 * from the next one on, and the built-in default answers until then. A launch reboots the host,
 * sets what the simulated Firebase service publishes or fails with, and starts the services again.
 * Fetched values survive between launches in the host's data folder, so the order of the launches
 * matters within a test.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The default price of 10 is never published by a test, so reading 10 means that the defaults
    /// answered.
    /// </summary>
    private static readonly ScriptableFirebaseRemoteConfigManagerConfig Config = new(new([new("price", "10")]));

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Fetched_values_take_effect_at_the_next_launch()
    {
        Assert.Equal(10, Launch(published: "20").GetInt("price"));
        Assert.Equal(20, Launch(published: "30").GetInt("price"));
        Assert.Equal(30, Launch(published: "30").GetInt("price"));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_launch_whose_fetch_fails_runs_on_the_defaults_and_leaves_nothing_new_for_the_next()
    {
        Launch(published: "20");

        // The 20 from the launch before is not used either, because a failed fetch falls back to
        // the default. The next launch reads 20, so the failure neither stored 30 nor dropped the
        // older value.
        Assert.Equal(10, Launch(published: "30", new IOException("Offline")).GetInt("price"));
        Assert.Equal(["Offline"], _host.Errors);
        Assert.Equal(20, Launch(published: "30").GetInt("price"));
    }

    [Fact]
    public void The_defaults_answer_until_a_slow_start_has_ended()
    {
        // Stores 20 for the next launch; without it there would be only the default to read once
        // the slow start has ended.
        Launch(published: "20");
        _host.Reboot();
        // Three seconds outlast the one second that the start-up waits, so the service can be
        // resolved at 1 s while its own start is still under way. Running 2.1 s more passes the 3
        // s mark.
        FirebaseRemoteConfig.Current.Latency = 3;

        var remote = _host.StartServices(Config).Resolve<IRemoteConfigManager>();
        Assert.Equal(1, Time.Now, tolerance: 0.05);
        Assert.Equal(10, remote.GetInt("price"));

        _host.Run(2.1f);
        Assert.Equal(20, remote.GetInt("price"));
    }

    [Fact]
    public void Damaged_stored_values_are_ignored_and_fetched_anew()
    {
        Launch(published: "20");
        // The text breaks off in the middle of the JSON, so it cannot be parsed. The first launch
        // after that reads the default and fetches 20 again for the second.
        File.WriteAllText(Path.Combine(_host.DataFolder, FirebaseRemoteConfig.FileName), "{ \"active\": ");

        Assert.Equal(10, Launch(published: "20").GetInt("price"));
        Assert.Equal(20, Launch(published: "20").GetInt("price"));
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData("TRUE", true, typeof(FormatException), typeof(FormatException), "TRUE")]
    [InlineData("1", false, 1L, 1.0, "1")]
    [InlineData("0.5", false, typeof(FormatException), 0.5, "0.5")]
    [InlineData(true, true, null, null, null)]
    [InlineData(1, true, 1L, null, "1")]
    [InlineData(2L, false, 2L, null, "2")]
    [InlineData(0.5f, null, null, 0.5, "0.5")]
    [InlineData(null, null, null, null, null)]
    public void A_default_is_read_as_the_kinds_that_it_fits_and_refused_by_its_key_as_the_others(
        object? stored, object? asBool, object? asLong, object? asDouble, object? asString)
    {
        var defaults = new Dictionary<string, object?> { ["key"] = stored };
        var remote = new LocalRemoteConfigManager.Builder { Defaults = defaults }.Build();

        Assert.Equal(
            [asBool, asLong, asDouble, asString],
            [Read(remote.GetBool), Read(remote.GetLong), Read(remote.GetDouble), Read(remote.GetString)]);
        Assert.Throws<KeyNotFoundException>(() => remote.GetString("other"));

        static object? Read<T>(Func<string, T> get)
        {
            try
            {
                return get("key");
            }
            catch (Exception exception)
            {
                // Only a cast error whose message is the key counts as a refusal; another cast
                // error comes back as its type and fails the comparison with null.
                return exception is InvalidCastException { Message: "key" } ? null : exception.GetType();
            }
        }
    }

    private IRemoteConfigManager Launch(string published, Exception? fetchFailure = null)
    {
        _host.Reboot();
        FirebaseRemoteConfig.Current.Published["price"] = published;
        // Set before the services start, since starting them is what fetches. A null also clears a
        // failure left from an earlier launch.
        FirebaseRemoteConfig.Current.Failure = fetchFailure;
        return _host.StartServices(Config).Resolve<IRemoteConfigManager>();
    }
}
