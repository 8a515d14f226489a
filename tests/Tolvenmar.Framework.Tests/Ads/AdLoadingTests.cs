using Tolvenmar.Engine;
using Tolvenmar.Internal;
using Tolvenmar.StandIns;

namespace Tolvenmar.Framework.Tests;

public sealed class AdLoadingTests : AdsFixture
{
    /// <summary>
    /// Looked up at each use, because indexing fails for as long as the channel has no units.
    /// </summary>
    private static AdUnit Interstitial => Mediation.Current.Interstitial.Units[0];

    private static AdUnit Rewarded => Mediation.Current.Rewarded.Units[0];

    [Fact]
    public void Failed_loads_are_retried_after_waits_that_double_from_2_to_64_seconds_and_start_over_after_a_show()
    {
        Host.FrameTime = 0.05f;
        Conditions.LoadError = "No fill";
        var failedAt = 0.0;
        // Subscribed before Start, so that the very first failure already sets the moment from
        // which NextWait measures.
        Mediation.Current.Interstitial.LoadFailed += (_, _) => failedAt = Time.Now;
        var ads = Start();

        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], Enumerable.Range(0, 8).Select(_ => NextWait()));

        Conditions.LoadError = null;
        Host.RunUntil(() => ads.IsAdLoaded(AdFormat.Interstitial));
        Conditions.LoadError = "No fill";
        Watch(ads.ShowInterstitialAd());
        // The ad was shown and its replacement failed to load, so the wait is back at 2 s and not
        // at 64.
        Assert.Equal(2, NextWait());

        double NextWait()
        {
            // A rise above this count marks the next attempt. The timeout of 100 s leaves room for
            // the longest wait, 64 s.
            var loads = Interstitial.Loads;
            Host.RunUntil(() => Interstitial.Loads > loads, timeout: 100);
            return Math.Round(Time.Now - failedAt, 2);
        }
    }

    [Fact]
    public void A_wait_is_neither_cut_short_by_requests_nor_ended_while_game_time_stands_still()
    {
        Conditions.LoadError = "No fill";
        var ads = Start();

        AtOnce(ads.ShowInterstitialAd());
        AtOnce(ads.ShowInterstitialAd());
        Time.Scale = 0;
        // Ten seconds would be ample for the first wait of 2 s, but it counts game time, which
        // stands still. Neither of the two requests has started a load either.
        Host.Run(10);
        Assert.Equal(1, Interstitial.Loads);

        Time.Scale = 1;
        // These 2.5 s end the first wait but not the second, which lasts 4 s, so there is exactly
        // one more load.
        Host.Run(2.5f);
        Assert.Equal(2, Interstitial.Loads);
    }

    [Fact]
    public void Only_the_first_load_of_a_format_with_a_slot_carries_a_bid()
    {
        var ads = Start(AllFormats(new() { AppId = "app", InterstitialAdId = "slot", IsTestingEnabled = true }));
        Assert.Equal(new Bid("slot", IsTest: true), Interstitial.Parameters["amazon_ad_response"]);
        Assert.Empty(Rewarded.Parameters);

        Watch(ads.ShowInterstitialAd());
        Assert.Equal(2, Interstitial.Loads);
        // Closing the ad led to a second load, for which the old bid was neither used again nor
        // asked for anew.
        Assert.Empty(Interstitial.Parameters);
        Assert.Equal([new VideoBidRequest(320, 480, "slot")], Bidding.Current.Requests);
    }

    [Fact]
    public void A_failed_bid_is_handed_on_and_the_load_goes_ahead()
    {
        Bidding.Current.Error = "No bid";
        var ads = Start(AllFormats(new ScriptableAmazonAdsManagerConfig { AppId = "app", RewardedAdId = "slot" }));

        // The error takes the place of the bid among the load's parameters, and does not hold up
        // the load.
        Assert.Equal(new BidError("No bid"), Rewarded.Parameters["amazon_ad_error"]);
        Assert.True(ads.IsAdLoaded(AdFormat.Rewarded));
    }
}
