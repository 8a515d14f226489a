/*
 * Tests the platform services against a headless host and a scripted Android device: mail links,
 * version code, advertising id and vibration. AndroidBridge.Current is where a test sets the
 * device's abilities or makes it fail, and the vibrator records the requests it receives. Some
 * tests call the static Platform and Vibration directly; others go through the manager that Start
 * resolves, which adds configuration and the saved vibration switch.
 */
using System.Web;
using Tolvenmar.Engine;
using Tolvenmar.Internal;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

public sealed class PlatformTests
{
    [Fact]
    public void Mail_text_can_neither_end_its_field_nor_add_another()
    {
        using var host = new HeadlessHost();
        // Holds the characters that carry meaning in a link, plus a would-be bcc field, a
        // non-ASCII letter and a line break. If any went out unescaped, the body would come back
        // shortened or the count of fields would not be 2.
        const string Body = "Hi & bye?&bcc=x@example.org #1 100% für\ndich";

        Platform.SendMail("team@example.org", "a=b c", Body);

        var link = Assert.Single(host.OpenedLinks);
        var fields = HttpUtility.ParseQueryString(link.Query);
        Assert.StartsWith("mailto:team@example.org?subject=a%3Db%20c&body=", link.AbsoluteUri);
        Assert.Equal((2, Body), (fields.Count, fields["body"]));
    }

    [Fact]
    public void A_developers_build_has_no_device_to_ask()
    {
        using var host = new HeadlessHost(new HeadlessOptions { IsEditor = true });

        // The configured id must not show through either: in the editor the answers are "-1" and
        // null.
        var platform = Start(host, advertisingId: "abc");

        Assert.Equal(("-1", null), (platform.GetVersionCode(), platform.GetAdvertisingId()));
    }

    [Fact]
    public void A_failing_device_hides_its_advertising_id_but_not_its_failure_to_tell_the_version()
    {
        using var host = new HeadlessHost();
        Assert.Null(Platform.GetAdvertisingId());

        var platform = Start(host, advertisingId: "abc");
        Assert.Equal("abc", platform.GetAdvertisingId());
        Assert.Matches(@"^\d{5,}$", platform.GetVersionCode());

        // The same failure is handled in two ways: the advertising id becomes null, as it is
        // before the services start, while the version code lets the exception through.
        AndroidBridge.Current.Failure = new IOException();
        Assert.Null(platform.GetAdvertisingId());
        Assert.Throws<IOException>(platform.GetVersionCode);
    }

    [Fact]
    public void The_vibration_switch_is_saved_when_it_changes_and_silences_the_vibrator()
    {
        using var host = new HeadlessHost();
        var platform = Start(host);
        // The switch is on from the start, so setting it to true changes nothing and must not
        // write any data.
        platform.IsVibrationEnabled = true;
        Assert.Null(Preferences.Get("platform_data"));

        platform.IsVibrationEnabled = false;
        host.Reboot();
        // A working vibrator is in place, so the empty list of requests can be put down to the
        // switch read back after the reboot.
        var vibrator = AndroidBridge.Current.Vibrator = new AndroidVibrator();
        Start(host).Vibrate(0.05f, 0);

        Assert.Equal("""{"vibration_enabled":false}""", Preferences.Get("platform_data"));
        Assert.Empty(vibrator.Requests);
    }

    /// <summary>
    /// An amplitude of 0 means the device's default, 120 here, and one outside the range, such as
    /// -5 or 300, becomes 255. So does any amplitude when the device cannot control it. At level 25
    /// the request falls back to the older kind, which carries no amplitude. The 0.05 seconds
    /// arrive as 50 milliseconds.
    /// </summary>
    [Theory]
    [InlineData(26, true, 0, 120)]
    [InlineData(26, true, 40, 40)]
    [InlineData(26, true, -5, 255)]
    [InlineData(26, true, 300, 255)]
    [InlineData(26, false, 40, 255)]
    [InlineData(25, true, 40, null)]
    public void A_vibration_is_brought_down_to_what_the_device_can_do(
        int sdkLevel, bool hasAmplitudeControl, int amplitude, int? played)
    {
        using var host = new HeadlessHost();
        var vibrator = new AndroidVibrator { HasAmplitudeControl = hasAmplitudeControl };
        AndroidBridge.Current.Vibrator = vibrator;
        AndroidBridge.Current.SdkLevel = sdkLevel;
        AndroidBridge.Current.DefaultAmplitude = 120;

        Start(host).Vibrate(0.05f, amplitude);

        Assert.Equal([played is null ? new LegacyOneShot(50) : new OneShotEffect(50, played.Value)], vibrator.Requests);
    }

    [Fact]
    public void A_pattern_keeps_only_amplitudes_that_match_it()
    {
        using var host = new HeadlessHost();
        var vibrator = AndroidBridge.Current.Vibrator = new AndroidVibrator();
        // Blanks around a number are accepted, and an entry that is not a number becomes 0, so the
        // pattern keeps its three places.
        var pattern = Vibration.ParsePattern(" 10, x ,30");

        // Three amplitudes match the three entries and are brought into 1 to 255, so 0 becomes 1
        // and 900 becomes 255. The single one in the next call does not match and is dropped,
        // leaving the pattern to play without amplitudes.
        Vibration.Vibrate(pattern, [0, 80, 900], cancel: true);
        Vibration.Vibrate(pattern, [80]);

        Assert.Equal([10, 0, 30], pattern);
        Assert.IsType<CancelRequest>(vibrator.Requests[0]);
        Assert.Equal([[1, 80, 255], null], vibrator.Requests.OfType<WaveformEffect>().Select(wave => wave.Amplitudes));
    }

    [Fact]
    public void Without_a_vibrator_a_request_is_dropped_and_told_only_if_warnings_are_on()
    {
        using var host = new HeadlessHost();

        // The different durations tell the two calls apart: the one line logged must be about 60,
        // so the first call stayed silent.
        Vibration.Vibrate(50, 0);
        Vibration.LogLevel = VibrationLogLevel.Warning;
        Vibration.Vibrate(60, 0);

        Assert.Equal("Vibrate (60, 0, False): Device doesn't have Vibrator", Assert.Single(host.Lines).Text);
    }

    private static IPlatformManager Start(HeadlessHost host, string? advertisingId = null) => host
        .StartServices(new ScriptableJsonDataManagerConfig(), new ScriptablePlatformManagerConfig(advertisingId))
        .Resolve<IPlatformManager>();
}
