using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>Gets a bid before the mediation loads an ad.</summary>
internal interface IAmazonAdLoader
{
    /// <summary>Tells whether there is a bid, with the bid or the error as the mediation wants it.</summary>
    Task<(bool Ok, object? Payload)> Load();
}

/// <summary>Asks for no bid.</summary>
internal sealed class NullAmazonAdLoader : IAmazonAdLoader
{
    public Task<(bool Ok, object? Payload)> Load() => Task.FromResult<(bool, object?)>((true, null));
}

/// <summary>Asks for a bid on a video slot.</summary>
internal sealed class AmazonVideoAdLoader(int width, int height, string id) : IAmazonAdLoader
{
    public static AmazonVideoAdLoader ForFullScreen(string id) => new(320, 480, id);

    public Task<(bool Ok, object? Payload)> Load()
    {
        var answer = new TaskCompletionSource<(bool, object?)>();
        Bidding.Current.Request(
            new VideoBidRequest(width, height, id),
            bid => answer.SetResult((true, bid)),
            error => answer.SetResult((false, error)));
        return answer.Task;
    }
}

/// <summary>Hands a bid, or the lack of one, to the first load of a mediation unit; later loads go without.</summary>
internal abstract class AppLovinAmazonAdLoader(FullScreenChannel channel, string id, IAmazonAdLoader loader)
    : IAmazonAdLoader
{
    private bool _isFirstLoad = true;

    public async Task<(bool Ok, object? Payload)> Load()
    {
        if (!_isFirstLoad)
        {
            return (true, null);
        }

        _isFirstLoad = false;
        var (ok, payload) = await loader.Load();
        channel.SetExtraParameter(id, ok ? "amazon_ad_response" : "amazon_ad_error", payload);
        return (ok, payload);
    }
}

/// <summary>Pre-bids for the interstitial format.</summary>
internal sealed class AppLovinInterstitialAmazonAdLoader(string id, IAmazonAdLoader loader)
    : AppLovinAmazonAdLoader(Mediation.Current.Interstitial, id, loader);

/// <summary>Pre-bids for the rewarded format.</summary>
internal sealed class AppLovinRewardedAmazonAdLoader(string id, IAmazonAdLoader loader)
    : AppLovinAmazonAdLoader(Mediation.Current.Rewarded, id, loader);
