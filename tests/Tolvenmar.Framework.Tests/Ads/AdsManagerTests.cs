using Tolvenmar.Engine;
using Tolvenmar.Internal;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

public sealed class AdsManagerTests : AdsFixture
{
    /// <summary>
    /// The seconds are how long the ad stays open. The rewarded formats need about 3 s to earn the
    /// reward, so they get 3.1, and the others may be closed at once.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.AppOpen, 0, "app_open", "conv_app_open_completed")]
    [InlineData(AdFormat.Interstitial, 0, "interstitial", "conv_interstitial_completed")]
    [InlineData(AdFormat.RewardedInterstitial, 3.1f, "rewarded_interstitial", "conv_interstitial_rewarded_completed")]
    [InlineData(AdFormat.Rewarded, 3.1f, "rewarded", "conv_rewarded_completed")]
    public void An_ad_watched_to_its_end_is_completed_reported_paid_for_and_replaced(
        AdFormat format, float seconds, string name, string completionEvent)
    {
        var ads = Start();

        Assert.Equal(new(AdResult.Completed, ""), Watch(ads.ShowFullScreenAd(format), seconds));
        Assert.Equal(
            [$"[{completionEvent}]", $"[track_ad] [ad_format={name}] [ad_result=completed] [ad_message=]"], Events);
        // Events keeps only lines that start with "[t" or "[c", so the revenue line is looked for
        // separately.
        Assert.Single(Host.Lines, line => line.Text == $"[network=Placeholder] revenue=0.01 format={format}");
        Assert.True(ads.IsAdLoaded(format));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_rewarded_ad_closed_early_is_cancelled_even_after_one_that_was_rewarded()
    {
        var ads = Start();
        Watch(ads.ShowRewardedAd(), 3.1f);
        // Events is read from these lines, so clearing them leaves only the second show to be
        // compared.
        Host.Lines.Clear();

        // At 2.9 s the reward is not yet earned, and the one from the first show must not count
        // for this one.
        Assert.Equal(new(AdResult.Canceled, "Canceled"), Watch(ads.ShowRewardedAd(), 2.9f));
        Assert.Equal(["[track_ad] [ad_format=rewarded] [ad_result=canceled] [ad_message=Canceled]"], Events);
    }

    [Theory]
    [InlineData(0.05f, AdResult.Completed)]
    [InlineData(0.2f, AdResult.Canceled)]
    public void A_reward_counts_up_to_a_tenth_of_a_second_after_the_close(float lag, AdResult expected)
    {
        // The service waits for a late reward before it answers: 0.05 s after the close is soon
        // enough, 0.2 s is not.
        Conditions.RewardLag = lag;

        Assert.Equal(expected, Watch(Start().ShowRewardedAd(), 3.1f).Result);
    }

    [Fact]
    public void Beneath_an_ad_the_game_is_still_silent_and_out_of_reach_and_is_never_told_of_a_pause()
    {
        var ads = Start();
        var game = Ui.Canvas("Game", CanvasOrder.Screen);
        var probe = game.With(new Probe());
        var button = game.AddButton("Jump").OnClick(() => probe.Clicks++);
        Scene.Add(game.SceneObject);
        // A scale other than 1 shows that the old value is put back after the ad, and not simply a
        // running clock.
        Time.Scale = 0.5f;
        var before = Time.Now;

        var request = ads.ShowRewardedAd();
        Host.Run(5);
        Host.Click(button.Layout.ScreenRect.Center);
        // Five seconds of frames have not moved game time, and the click on the button has not
        // reached it, as the count at the end shows.
        Assert.Equal((before, true, 1), (Time.Now, Audio.IsMuted, BackgroundManager.LockCounter));
        Assert.True(Host.IsShowing("BlockDialog"));

        Host.Click("PlaceholderAd/Continue");
        Host.Await(request);
        Assert.Equal((0.5f, false, 0), (Time.Scale, Audio.IsMuted, BackgroundManager.LockCounter));
        Assert.False(Host.IsShowing("BlockDialog"));
        Assert.Equal((0, 0), (probe.Clicks, probe.Pauses));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_show_that_throws_restores_the_mute_the_overlay_and_the_lock_and_reports_nothing(bool wasMuted)
    {
        var ads = Start();
        Audio.IsMuted = wasMuted;
        Conditions.Fault = new InvalidOperationException("Broken");

        // The caller gets the very same exception, not a wrapped one.
        Assert.Same(Conditions.Fault, Record.Exception(() => AtOnce(ads.ShowRewardedAd())));
        // Both cases are needed: sound that was muted before the show has to stay muted after it.
        Assert.Equal((wasMuted, 0, 1f), (Audio.IsMuted, BackgroundManager.LockCounter, Time.Scale));
        Assert.False(Host.IsShowing("BlockDialog"));
        Assert.Empty(Events);

        Conditions.Fault = null;
        Host.Step();
        // A later show completes, so the failed one has not left the service believing that an ad
        // is still open.
        Assert.Equal(AdResult.Completed, Watch(ads.ShowRewardedAd(), 3.1f).Result);
    }

    [Fact]
    public void A_format_of_the_wrong_kind_is_an_error()
    {
        var ads = Start();
        // Showing a banner or rectangle as a full-screen ad, and placing or revealing a
        // full-screen format as if it were a banner, must throw. The two queries after the loop
        // only answer false and the default.
        Action[] calls =
        [
            () => AtOnce(ads.ShowFullScreenAd(AdFormat.Banner)),
            () => AtOnce(ads.ShowFullScreenAd(AdFormat.Rect)),
            () => ads.SetAdVisible(AdFormat.Rewarded, true),
            () => ads.SetAdPosition(AdFormat.AppOpen, AdPosition.Top),
            () => ads.SetAdPosition(AdFormat.Interstitial, Anchor.Center),
        ];

        Assert.All(calls, call => Assert.Equal("Invalid ad format", Assert.Throws<ArgumentException>(call).Message));
        Assert.False(ads.IsAdVisible(AdFormat.Interstitial));
        Assert.Equal(default, ads.GetAdPosition(AdFormat.Rewarded));
    }

    [Fact]
    public void Disabling_ads_refuses_the_forced_formats_unreported_and_keeps_the_rewarded_ones()
    {
        var ads = Start();
        ads.SetBannerAdVisible(true);
        ads.SetBannerAdVisible(true);
        // Hides the banner that is already visible, and makes the later call for the rectangle
        // have no effect.
        ads.DisableAds();
        ads.SetRectAdVisible(true);

        Assert.False(ads.IsBannerAdVisible() || ads.IsRectAdVisible());
        Assert.Equal(new(AdResult.Failed, "No ads"), AtOnce(ads.ShowAppOpenAd()));
        Assert.Equal(new(AdResult.Failed, "No ads"), AtOnce(ads.ShowInterstitialAd()));
        Assert.Empty(Events);
        Assert.Equal(AdResult.Completed, Watch(ads.ShowRewardedAd(), 3.1f).Result);
    }

    [Fact]
    public void A_request_during_a_show_is_capped_unreported_and_leaves_that_show_alone()
    {
        var ads = Start();
        var first = ads.ShowInterstitialAd();

        // The refusal must not run the clean-up of the show in progress: the sound stays muted,
        // and the first request still gets its own answer.
        Assert.Equal(new(AdResult.Capped, "Capped"), AtOnce(ads.ShowRewardedAd()));
        Assert.Empty(Events);
        Assert.True(Audio.IsMuted);
        Assert.Equal(AdResult.Completed, Watch(first).Result);
    }

    [Fact]
    public void A_request_during_some_other_full_screen_flow_is_capped_and_reported()
    {
        var ads = Start();
        // A raised counter stands for a flow that is not an ad. Unlike a request during another
        // ad, this refusal is reported to analytics.
        BackgroundManager.LockCounter++;

        AssertRefused(ads, AdResult.Capped, "capped", "Capped");
    }

    [Fact]
    public void A_format_with_a_blank_id_is_not_configured_and_never_loaded()
    {
        // An id of blanks counts as none, and the other formats have no id at all, so not one unit
        // is created.
        var ads = Start(new ScriptableAppLovinAdsManagerConfig { SdkKey = "key", RewardedAdId = " " });

        AssertRefused(ads, AdResult.NotConfigured, "not_configured", "No ads");
        Assert.All(Mediation.Current.Channels, channel => Assert.Empty(channel.Units));
    }

    [Fact]
    public void A_back_end_that_has_not_started_is_not_initialised()
    {
        // The back end never answers, yet Start returns, and requests are then refused.
        Conditions.StartDelay = float.PositiveInfinity;

        AssertRefused(Start(), AdResult.NotInitialized, "not_initialized", "No ads");
    }

    [Fact]
    public void A_unit_without_an_ad_is_not_loaded()
    {
        Conditions.LoadError = "No fill";

        AssertRefused(Start(), AdResult.NotLoaded, "not_loaded", "No ads");
        // Cuts each line at its first ": " and keeps what follows, so that the prefix does not
        // matter to the comparison.
        var messages = Host.Lines.Select(line => line.Text.Split(": ", 2)[^1]);
        Assert.Contains("Load: message=No fill", messages);
        Assert.Contains("Show: result=NotLoaded message=No ads", messages);
    }

    [Fact]
    public void An_ad_that_cannot_be_displayed_fails_with_the_back_ends_message()
    {
        Conditions.DisplayError = "No room";

        AssertRefused(Start(), AdResult.Failed, "failed", "No room");
    }

    [Fact]
    public void The_silent_back_end_gives_its_configured_answer()
    {
        var config = new ScriptableNullAdsManagerConfig { Result = AdResult.Completed, Message = "" };

        // The answer comes from the configuration without a frame; a builder that was given none
        // answers NotConfigured.
        Assert.Equal(new(AdResult.Completed, ""), AtOnce(Start(config).ShowRewardedAd()));
        Assert.Equal(
            new(AdResult.NotConfigured, "No ads"), AtOnce(new NullAdsManager.Builder().Build().ShowRewardedAd()));
    }

    [Fact]
    public void A_back_end_that_answers_after_the_time_out_starts_loading_then()
    {
        Conditions.StartDelay = 3;
        var ads = new AppLovinAdsManager.Builder(AllFormats()).Build();
        var answers = new List<bool>();
        var loaded = new List<AdFormat>();
        ads.AddObserver(new AdsManagerObserver { OnLoaded = loaded.Add });

        // The second call joins the start already under way: both tasks end after the first one's
        // limit of 1 s, and not after 10, and only one answer is given.
        Host.Await(Task.WhenAll(ads.Initialize(1, answers.Add), ads.Initialize(10, answers.Add)));
        Assert.Equal(1, Time.Now, tolerance: 0.02);
        // This leads to 2.9 s, just before the back end answers at 3 s; the next run passes that
        // moment, and all formats load.
        Host.Run(1.9f);
        Assert.Empty(loaded);

        Host.Run(0.2f);
        Assert.Equal(Enum.GetValues<AdFormat>(), loaded);
        // The late success brings no second answer.
        Assert.Equal([false], answers);
    }

    [Fact]
    public void A_start_that_throws_is_logged_and_the_units_are_initialised_all_the_same()
    {
        Conditions.Fault = new InvalidOperationException("Broken");

        // NotLoaded, and not NotInitialized, shows that the service went on with its start after
        // the failure.
        AssertRefused(Start(), AdResult.NotLoaded, "not_loaded", "No ads");
        Assert.Contains("Broken", Assert.Single(Host.Errors));
    }

    [Fact]
    public void A_blank_key_stops_the_start_up()
    {
        // A key of blanks counts as missing, and the exception leaves the start-up instead of
        // being logged.
        var config = new ScriptableAppLovinAdsManagerConfig { SdkKey = " " };

        var error = Assert.Throws<ArgumentNullException>("SdkKey", () => Start(config));
        Assert.StartsWith("Missing sdk key", error.Message);
    }

    [Fact]
    public void The_platform_configuration_serves_only_a_platform_that_has_one()
    {
        // Only the first platform has a configuration. The host starts out on that one, so the
        // answer bears its message.
        var config = new ScriptablePlatformAdsManagerConfig(new ScriptableNullAdsManagerConfig { Message = "Android" });
        Assert.Equal("Android", AtOnce(Start(config).ShowRewardedAd()).Message);

        Device.Current.Platform = DevicePlatform.Ios;
        // The missing configuration shows as soon as the dependent services are asked for, before
        // any service is started.
        Assert.Throws<ArgumentOutOfRangeException>(() => config.DependentServices);
    }

    /// <summary>
    /// Requests a rewarded ad that must be refused without a frame, and checks that no mute or
    /// overlay is left behind. The events are compared as a whole, so no other show may have been
    /// reported earlier in the test.
    /// </summary>
    private void AssertRefused(IAdsManager ads, AdResult result, string resultName, string message)
    {
        Assert.Equal(new(result, message), AtOnce(ads.ShowRewardedAd()));
        Assert.Equal([$"[track_ad] [ad_format=rewarded] [ad_result={resultName}] [ad_message={message}]"], Events);
        Assert.False(Audio.IsMuted || Host.IsShowing("BlockDialog"));
    }

    private sealed class Probe : Component
    {
        public int Clicks { get; set; }

        public int Pauses { get; private set; }

        /// <summary>
        /// Counts calls with either value, so that a resume without a pause would be noticed too.
        /// </summary>
        protected override void OnApplicationPause(bool isPaused) => Pauses++;
    }
}
