namespace Tolvenmar.StandIns;

/// <summary>A request to bid for a video of the given size in one slot.</summary>
public sealed record VideoBidRequest(int Width, int Height, string SlotId);

/// <summary>A bid, to be handed to the mediation as it is.</summary>
public sealed record Bid(string SlotId, bool IsTest);

/// <summary>The reason why there is no bid, to be handed to the mediation as it is.</summary>
public sealed record BidError(string Message);
