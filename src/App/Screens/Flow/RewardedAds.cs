using Tolvenmar;

namespace App;

/// <summary>Shows the ads that the player asks for; one that does not complete is explained in a message.</summary>
internal static class RewardedAds
{
    /// <summary>Tells whether an ad was watched to its end; if not, only after the message has hidden.</summary>
    public static async Task<bool> Watch()
    {
        var services = ServiceLocator.Instance;
        var (result, message) = await services.Resolve<IAdsManager>().ShowRewardedAd();
        if (result != AdResult.Completed)
        {
            await services.Resolve<IDialogManager>().ShowMessage(message);
        }

        return result == AdResult.Completed;
    }

    /// <summary>Does as <see cref="Watch"/>, and rewards a completed ad with one unit of a store item.</summary>
    public static async Task<bool> WatchFor(string itemId)
    {
        if (!await Watch())
        {
            return false;
        }

        ServiceLocator.Instance.Resolve<IAudioManager>().PlaySound(Audio.ClaimReward);
        ServiceLocator.Instance.Resolve<IStoreManager>().Purchase(itemId);
        return true;
    }
}
