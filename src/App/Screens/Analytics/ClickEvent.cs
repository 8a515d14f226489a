using Tolvenmar;

namespace App;

/// <summary>The player pressed a button.</summary>
internal sealed class ClickEvent : IAnalyticsEvent
{
    public string Name => "track_click";

    [AnalyticsParameter("button")]
    public required string Button { get; init; }
}
