/*
 * Checks the placeholder ads through their visible texts and results, and that the shipped
 * configuration loads just the app open, interstitial and rewarded formats.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar.Framework.Tests;

public sealed class PlaceholderAdTests : AdsFixture
{
    [Fact]
    public void A_rewarded_ad_counts_down_and_offers_to_go_on_only_once_the_reward_is_earned()
    {
        var request = Start().ShowRewardedAd();
        foreach (var count in (string[])["3", "2", "1"])
        {
            // The texts are read at 0.9, 1.8 and 2.7 seconds, once within each second of the
            // countdown; the later 0.4 passes the three second mark.
            Host.Run(0.9f);
            Assert.Contains(count, Host.ShownTexts());
            Assert.False(Host.IsShowing("Continue"));
        }

        Host.Run(0.4f);
        Assert.Contains("Reward earned!", Host.ShownTexts());
        Assert.False(request.IsCompleted);
    }

    [Fact]
    public void An_ad_outlives_a_scene_load_beneath_it()
    {
        Scene.Register("Next", static () => new SceneObject("Next"));
        var request = Start().ShowInterstitialAd();
        Host.Await(Scene.Load("Next"));

        Assert.Equal(AdResult.Completed, Watch(request).Result);
        // A finished ad must hand back what it held: time runs at full speed and no background
        // lock remains.
        Assert.Equal((1f, 0), (Time.Scale, BackgroundManager.LockCounter));
    }

    [Fact]
    public void The_shipped_configuration_serves_the_three_formats_that_the_game_asks_for()
    {
        var ads = Start(ConfigAsset.Load<ScriptableAdsManagerConfig>("ads.json#mediation"));

        Assert.Equal(
            [AdFormat.AppOpen, AdFormat.Interstitial, AdFormat.Rewarded],
            Enum.GetValues<AdFormat>().Where(ads.IsAdLoaded));
    }
}
