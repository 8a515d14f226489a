/*
 * Checks the frequency cap and the player feedback of the extended ads manager, using placeholder
 * ads on simulated time. StartExtended builds the services with a given cap and feedback setting;
 * the tests then request ads, let time pass and compare the results.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar.Framework.Tests;

public sealed class ExtendAdsManagerTests : AdsFixture
{
    [Fact]
    public void Any_completed_ad_caps_the_forced_formats_unreported_for_the_interval()
    {
        var ads = StartExtended(capDuration: 30, showPopUp: false);
        Watch(ads.ShowInterstitialAd());
        Host.Lines.Clear();

        Host.Run(20);
        Assert.Equal(new(AdResult.Capped, "Capped"), AtOnce(ads.ShowInterstitialAd()));
        Assert.Equal(new(AdResult.Capped, "Capped"), AtOnce(ads.ShowAppOpenAd()));
        Assert.Empty(Events);

        // The rewarded ad is not held back by the cap, and 3.1 seconds of watching outlast its
        // countdown, so it completes and restarts the interval.
        Assert.Equal(AdResult.Completed, Watch(ads.ShowRewardedAd(), 3.1f).Result);
        Host.Run(29);
        // The first interstitial is now about 49 seconds old, past the 30 of the cap, so a refusal
        // can only stem from the rewarded ad.
        Assert.Equal(AdResult.Capped, AtOnce(ads.ShowInterstitialAd()).Result);

        // A cancelled ad does not restart the interval, so one more second is enough for the
        // interstitial to pass.
        Assert.Equal(AdResult.Canceled, Watch(ads.ShowRewardedAd()).Result);
        Host.Run(1);
        Assert.Equal(AdResult.Completed, Watch(ads.ShowInterstitialAd()).Result);
    }

    [Fact]
    public void Without_a_cap_ads_may_follow_each_other()
    {
        var ads = StartExtended(capDuration: 0, showPopUp: false);
        Watch(ads.ShowInterstitialAd());

        Assert.Equal(AdResult.Completed, Watch(ads.ShowAppOpenAd()).Result);
    }

    [Fact]
    public void With_feedback_a_cancelled_ad_answers_after_its_dialog_and_a_missing_one_at_once_with_a_pop_up()
    {
        var ads = StartExtended(capDuration: 0, showPopUp: true);
        // Set after the start, when the first ad is already loaded, so the failure hits its
        // replacement.
        Conditions.LoadError = "No fill";

        var request = ads.ShowRewardedAd();
        Host.Click("PlaceholderAd/Close");
        Host.Run(2);
        Assert.Contains("Canceled", Host.ShownTexts());
        Assert.False(request.IsCompleted);
        Host.Click("InfoDialog/Ok");
        Assert.Equal(AdResult.Canceled, Host.Await(request).Result);

        Assert.Equal(AdResult.NotLoaded, AtOnce(ads.ShowRewardedAd()).Result);
        Host.Run(0.2f);
        Assert.Equal(["No ads"], Host.ShownTexts());
    }

    private IAdsManager StartExtended(float capDuration, bool showPopUp)
    {
        var ads = Start(
            new ScriptableExtendAdsManagerConfig(AllFormats(), capDuration, showPopUp),
            new ScriptableJsonDataManagerConfig(),
            new ScriptablePlatformManagerConfig(),
            new ScriptableCanvasManagerConfigImpl(),
            new ScriptableDialogManagerConfigImpl([Assets.Load<Template>(FrameworkAssets.InfoDialogPath)]),
            new ScriptablePopUpManagerConfig(Assets.Load<Template<PopUp>>(FrameworkAssets.PopUpPath)));

        // The canvas manager is resolved from the services, so this must follow Start.
        var canvas = Ui.Canvas("Game", CanvasOrder.Screen);
        Scene.Add(canvas.SceneObject);
        ServiceLocator.Instance.Resolve<ICanvasManager>().PushCanvas(canvas);
        return ads;
    }
}
