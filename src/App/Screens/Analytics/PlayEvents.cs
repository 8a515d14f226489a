using Tolvenmar;

namespace App;

/// <summary>A step of play, told from the others by its <see cref="Result"/>.</summary>
internal abstract class PlayEvent : IAnalyticsEvent
{
    public string Name => "track_play";

    [AnalyticsParameter("result")]
    public abstract string Result { get; }
}

/// <summary>A level was loaded.</summary>
internal sealed class PlayStartEvent : PlayEvent
{
    public override string Result => "start";
}

/// <summary>The character died, which a revive may still undo.</summary>
internal sealed class PlayDieEvent : PlayEvent
{
    public override string Result => "die";

    [AnalyticsParameter("position_x")]
    public required float PositionX { get; init; }

    [AnalyticsParameter("position_y")]
    public required float PositionY { get; init; }
}

/// <summary>The character was revived at a check point.</summary>
internal sealed class PlayReviveEvent : PlayEvent
{
    public override string Result => "revive";
}

/// <summary>The run of a level is over.</summary>
internal abstract class PlayEndEvent : PlayEvent
{
    /// <summary>The seconds since the level was loaded, pauses and dialogs included.</summary>
    [AnalyticsParameter("duration")]
    public required float Duration { get; init; }
}

/// <summary>The player left or replayed the level from the pause dialog.</summary>
internal sealed class PlayQuitEvent : PlayEndEvent
{
    public override string Result => "quit";
}

/// <summary>A death ended the run without a revive.</summary>
internal sealed class PlayFailEvent : PlayEndEvent
{
    public override string Result => "fail";
}

/// <summary>The character reached the end of the level.</summary>
internal sealed class PlayCompleteEvent : PlayEndEvent
{
    public override string Result => "complete";
}
