using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>Turns the mediation's events for one full-screen format into the answers to a load and a show.</summary>
internal abstract class AppLovinFullScreenAdBridge(FullScreenChannel channel, string id, IAmazonAdLoader amazonAdLoader)
    : IFullScreenAdBridge
{
    // An event that comes while nothing is awaited finds its source absent or already completed, and is ignored.
    private TaskCompletionSource<(bool Ok, string Message)>? _loadTcs;
    private TaskCompletionSource<AdAnswer>? _displayTcs;

    public bool IsLoaded => channel.IsReady(id);

    protected FullScreenChannel Channel => channel;

    public virtual void Initialize()
    {
        channel.Loaded += _ => _loadTcs?.TrySetResult((true, ""));
        channel.LoadFailed += (_, message) => _loadTcs?.TrySetResult((false, message));
        channel.DisplayFailed += (_, message) => EndShow(new AdAnswer(AdResult.Failed, message));
        channel.Hidden += _ => OnHidden();
    }

    public async Task<(bool Ok, string Message)> Load()
    {
        var loaded = _loadTcs = new();
        await amazonAdLoader.Load();
        channel.Load(id);
        return await loaded.Task;
    }

    public Task<AdAnswer> Show()
    {
        var shown = _displayTcs = new();
        channel.Show(id);
        return shown.Task;
    }

    public void Dispose()
    {
    }

    protected virtual void OnHidden() => EndShow(AdAnswer.Completed);

    protected void EndShow(AdAnswer answer) => _displayTcs?.TrySetResult(answer);
}

/// <summary>The adapter of the app-open format.</summary>
internal sealed class AppLovinAppOpenAdBridge(string id)
    : AppLovinFullScreenAdBridge(Mediation.Current.AppOpen, id, new NullAmazonAdLoader());

/// <summary>The adapter of the interstitial format, which asks for a bid first if it has a slot.</summary>
internal sealed class AppLovinInterstitialAdBridge(string id, string? amazonId) : AppLovinFullScreenAdBridge(
    Mediation.Current.Interstitial,
    id,
    amazonId is null
        ? new NullAmazonAdLoader()
        : new AppLovinInterstitialAmazonAdLoader(id, AmazonVideoAdLoader.ForFullScreen(amazonId)));
