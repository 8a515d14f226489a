using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>Stands in for the service that bids for an ad slot before the mediation fills it.</summary>
public sealed class Bidding
{
    private readonly List<VideoBidRequest> _requests = [];

    public static Bidding Current => EngineRun.Current.Get<Bidding>();

    /// <summary>The id that the service was started with; null before its start, when every request fails.</summary>
    public string? AppId { get; private set; }

    /// <summary>The name of the mediation that the bids are meant for.</summary>
    public string? Mediator { get; set; }

    /// <summary>Whether every answer is written to the console log.</summary>
    public bool IsLoggingEnabled { get; set; }

    /// <summary>Whether bids are marked as tests.</summary>
    public bool IsTestingEnabled { get; set; }

    /// <summary>The real seconds that an answer takes.</summary>
    public float AnswerDelay { get; set; }

    /// <summary>The message that every request fails with, or null while there are bids to be had.</summary>
    public string? Error { get; set; }

    /// <summary>Every request made so far.</summary>
    public IReadOnlyList<VideoBidRequest> Requests => _requests;

    public void Initialize(string? appId) => AppId = appId;

    /// <summary>Asks for a bid; exactly one of the two callbacks answers.</summary>
    public void Request(VideoBidRequest request, Action<Bid> onSuccess, Action<BidError> onFailure)
    {
        _requests.Add(request);
        Answer(request, onSuccess, onFailure).Forget();
    }

    private async Task Answer(VideoBidRequest request, Action<Bid> onSuccess, Action<BidError> onFailure)
    {
        await Delay.RealTime(AnswerDelay);
        var error = AppId is null ? "The bidding has not started" : Error;
        if (IsLoggingEnabled)
        {
            Log.Info($"Bid for {request.SlotId}: {error ?? "placed"}");
        }

        if (error is null)
        {
            onSuccess(new Bid(request.SlotId, IsTestingEnabled));
        }
        else
        {
            onFailure(new BidError(error));
        }
    }
}
