/*
 * Guards an SDK's full-screen unit with a check that Initialize has run, and turns its results
 * into events, log lines and answers. Load and Show may be called too early: they then answer
 * without touching the bridge.
 */
namespace Tolvenmar.Internal;

/// <summary>A full-screen unit over any SDK: it refuses what it cannot show, and logs failed loads and shows.</summary>
internal sealed class BaseFullScreenAd : ObserverManager<AdObserver>, IFullScreenAd
{
    [Inject] private readonly ILogManager _logManager = null!;

    private readonly IFullScreenAdBridge _bridge;
    private bool _initialized;

    public BaseFullScreenAd(IServiceLocator serviceLocator, IFullScreenAdBridge bridge)
    {
        serviceLocator.ResolveInjection(this);
        _bridge = bridge;
    }

    public bool IsLoaded => _bridge.IsLoaded;

    public void Initialize()
    {
        _bridge.Initialize();
        _initialized = true;
    }

    public async Task<bool> Load()
    {
        if (!_initialized)
        {
            return false;
        }

        // A failed load is logged and sent to observers, then returned as false, which is what
        // makes AutoLoadAd wait and try again.
        var (ok, message) = await _bridge.Load();
        if (ok)
        {
            DispatchEvent(static observer => observer.OnLoaded?.Invoke());
        }
        else
        {
            _logManager.Log($"message={message}");
            DispatchEvent(observer => observer.OnFailedToLoad?.Invoke(message));
        }

        return ok;
    }

    public async Task<AdAnswer> Show()
    {
        // Before Initialize the answer is NotInitialized, after it but without an ad NotLoaded;
        // both are logged like a real show.
        var answer = _initialized && IsLoaded
            ? await _bridge.Show()
            : AdAnswer.NoAds(_initialized ? AdResult.NotLoaded : AdResult.NotInitialized);
        _logManager.Log($"result={answer.Result} message={answer.Message}");
        return answer;
    }

    public void Dispose() => _bridge.Dispose();
}
