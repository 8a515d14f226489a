using System.Globalization;
using Tolvenmar.Engine;
using Tolvenmar.Internal;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

public sealed class BaseAnalyticsManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly IAnalyticsManager _analytics = new FirebaseAnalyticsManager.Builder().Build();

    /// <summary>
    /// Evaluated afresh at each access, so it shows the events received up to that moment: the name
    /// first, then the parameters in the order they were sent.
    /// </summary>
    private static IEnumerable<string> Collected => FirebaseAnalytics.Current.Events.Select(collected =>
        string.Join(' ', collected.Parameters.Select(Describe).Prepend(collected.Name)));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_back_end_that_answers_after_the_time_out_gets_the_queued_calls_in_order_as_they_were_made()
    {
        FirebaseApp.Current.Latency = 3;
        _analytics.PushScreen("menu");
        _analytics.LogEvent("early");
        // Initialize gives up waiting after one second, although the back end needs three; the
        // start of the game is not held up and the queue stays open.
        _host.Await(_analytics.Initialize(1));
        Assert.Equal(1, Time.Now, tolerance: 0.02);

        _analytics.PushParameter("level", 4);
        _analytics.LogEvent("late");
        _analytics.PopParameter("level");
        _analytics.PopScreen();
        // This brings the clock to about 2.9 seconds, just short of the answer; the next 0.2 carry
        // it past.
        _host.Run(1.9f);
        Assert.Empty(Collected);

        _host.Run(0.2f);
        _analytics.LogEvent("direct");
        // Pushes and pops are replayed in their place among the events: early lacks the level
        // because it was pushed later, and direct carries neither level nor screen because both
        // had been popped.
        Assert.Equal(
            [
                "screen_view screen_name='menu'", "early screen='menu'", "late level=4 screen='menu'", "screen_view",
                "direct",
            ],
            Collected);
    }

    [Fact]
    public void After_a_failed_start_every_call_is_dropped_and_the_screen_stack_still_works()
    {
        FirebaseApp.Current.Status = DependencyStatus.Unavailable;
        _analytics.PushScreen("menu");
        _host.Await(_analytics.Initialize(1));
        _analytics.LogEvent("lost");

        // The first pop finds the menu pushed before the failure and the second finds nothing, so
        // the stack is kept apart from the back end.
        Assert.True(_analytics.PopScreen());
        Assert.False(_analytics.PopScreen());
        Assert.Empty(Collected);
    }

    [Fact]
    public void A_faulty_event_in_the_queue_costs_neither_the_start_nor_the_events_behind_it()
    {
        _analytics.LogEvent("faulty", new() { ["mode"] = AdFormat.Rect });
        _analytics.LogEvent("sound");
        _host.Await(_analytics.Initialize(1));

        Assert.Equal(["sound"], Collected);
        Assert.Contains("The parameter mode cannot be AdFormat", Assert.Single(_host.Errors));
        // With the queue gone the call runs at once, so the same mistake now reaches the caller as
        // an exception instead of the error log.
        Assert.Throws<ArgumentException>(() => _analytics.LogEvent("faulty", new() { ["mode"] = AdFormat.Rect }));
    }

    [Fact]
    public void The_callers_keys_beat_the_global_ones_which_beat_the_screen_and_each_value_keeps_its_type()
    {
        _host.Await(_analytics.Initialize(1));
        _analytics.PushScreen("menu");
        _analytics.PushParameter("level", 5);
        _analytics.PushParameter("screen", "global");
        // The call's level 3 beats the global 5, and the global screen beats the pushed menu. The
        // flag arrives as the integer 1, and 1L << 40 would not fit in 32 bits.
        _analytics.LogEvent("e", new() { ["level"] = 3, ["won"] = true, ["big"] = 1L << 40, ["x"] = 2f, ["y"] = 0.5 });

        Assert.Equal("e level=3 won=1 big=1099511627776 x=2.00 y=0.50 screen='global'", Collected.Last());
    }

    [Theory]
    [InlineData(AdNetwork.AppLovin, AdFormat.AppOpen, "AppLovin", "App Open")]
    [InlineData(AdNetwork.IronSource, AdFormat.RewardedInterstitial, "IronSource", "Rewarded Interstitial")]
    [InlineData(AdNetwork.Tapjoy, (AdFormat)7, "Others", "Others")]
    public void Revenue_is_an_impression_event_of_six_parameters_unless_the_network_reports_it_itself(
        AdNetwork network, AdFormat format, string platform, string label)
    {
        _host.Await(_analytics.Initialize(1));
        _analytics.PushParameter("level", 5);
        // This call must leave no event, or Assert.Single below would find two. The global level
        // must not appear in the other one either.
        _analytics.LogAdRevenue(AdNetwork.AdMob, "source", 1, "USD", format, "unit");
        _analytics.LogAdRevenue(network, "source", 0.25, "USD", format, "unit");

        Assert.Equal(
            $"ad_impression ad_platform='{platform}' ad_source='source' ad_unit_name='unit' ad_format='{label}' " +
            "value=0.25 currency='USD'",
            Assert.Single(Collected));
    }

    [Fact]
    public void Switching_collection_off_before_the_start_holds_for_what_was_queued_too()
    {
        _analytics.LogEvent("queued");
        _analytics.DisableAnalytics();
        _host.Await(_analytics.Initialize(1));
        _analytics.LogEvent("later");

        Assert.Empty(Collected);
    }

    [Fact]
    public void A_composite_configuration_reaches_the_console_and_Firebase_alike_in_any_culture()
    {
        var analytics = _host
            .StartServices(new ScriptableMultiAnalyticsManagerConfig(
            [
                new ScriptableEngineAnalyticsManagerConfig(),
                new ScriptableKochavaAnalyticsManagerConfig(),
                new ScriptableFirebaseAnalyticsManagerConfig(),
            ]))
            .Resolve<IAnalyticsManager>();
        _host.Lines.Clear();
        var culture = CultureInfo.CurrentCulture;
        // With a comma as decimal separator, any number formatted by the current culture would
        // read 1,5 and fail the comparison.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            analytics.PushScreen("menu");
            analytics.LogEvent("die", new() { ["x"] = 1.5f });
            analytics.PopScreen();
            analytics.LogEvent("bare");
            analytics.LogAdRevenue(AdNetwork.AppLovin, "source", 0.25, "USD", AdFormat.Interstitial, "unit");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(
            [
                "screen=menu", "[die] [x=1.5] [screen=menu]", "screen=", "[bare]",
                "[network=source] revenue=0.25 format=Interstitial",
            ],
            _host.Lines.Select(line => line.Text));
        // Two screen views, two named events and one impression make five, matching the five
        // console lines.
        Assert.Equal(5, Collected.Count());
    }

    /// <summary>
    /// Text is quoted and integers are bare, while floating values get two decimals, so a value
    /// sent as the wrong type changes the string.
    /// </summary>
    private static string Describe(FirebaseParameter parameter) => parameter switch
    {
        IntegerParameter integer => $"{integer.Key}={integer.Value}",
        FloatingParameter floating => FormattableString.Invariant($"{floating.Key}={floating.Value:0.00}"),
        _ => $"{parameter.Key}='{((TextParameter)parameter).Value}'",
    };
}
