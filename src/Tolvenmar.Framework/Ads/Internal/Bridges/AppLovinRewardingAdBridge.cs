using Tolvenmar.Engine;
using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>The adapter of a format whose show is complete only with its reward.</summary>
/// <param name="rewardWaitingDuration">The seconds after the ad has closed in which a reward still counts.</param>
internal abstract class AppLovinRewardingAdBridge(
    FullScreenChannel channel,
    string id,
    IAmazonAdLoader amazonAdLoader,
    float rewardWaitingDuration) : AppLovinFullScreenAdBridge(channel, id, amazonAdLoader)
{
    private bool _isRewarded;

    public override void Initialize()
    {
        base.Initialize();
        Channel.Displayed += _ => _isRewarded = false;
        Channel.RewardReceived += _ => _isRewarded = true;
    }

    protected override void OnHidden() => WaitForReward().Forget();

    private async Task WaitForReward()
    {
        await Delay.GameTime(rewardWaitingDuration);
        EndShow(_isRewarded ? AdAnswer.Completed : AdAnswer.Canceled);
    }
}

/// <summary>The adapter of the rewarded interstitial format.</summary>
internal sealed class AppLovinRewardedInterstitialAdBridge(string id, float rewardWaitingDuration)
    : AppLovinRewardingAdBridge(
        Mediation.Current.RewardedInterstitial, id, new NullAmazonAdLoader(), rewardWaitingDuration);

/// <summary>The adapter of the rewarded format, which asks for a bid first if it has a slot.</summary>
internal sealed class AppLovinRewardedAdBridge(string id, string? amazonId, float rewardWaitingDuration)
    : AppLovinRewardingAdBridge(
        Mediation.Current.Rewarded,
        id,
        amazonId is null
            ? new NullAmazonAdLoader()
            : new AppLovinRewardedAmazonAdLoader(id, AmazonVideoAdLoader.ForFullScreen(amazonId)),
        rewardWaitingDuration);
