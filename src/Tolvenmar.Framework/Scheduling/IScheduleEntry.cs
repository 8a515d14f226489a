namespace Tolvenmar;

/// <summary>One timer of an <see cref="IScheduleManager"/>.</summary>
public interface IScheduleEntry
{
    int Id { get; }

    /// <summary>Whether the entry was a one-shot that has fired, or was cleared during a step.</summary>
    bool IsExpired { get; }

    /// <summary>The seconds by which the entry has been advanced since it joined its manager.</summary>
    float Elapsed { get; }

    /// <summary>The delay of a one-shot entry in seconds; 0 for the other kinds.</summary>
    float Duration { get; }

    /// <summary>Stops the timer.</summary>
    void Clear();
}
