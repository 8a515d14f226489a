namespace Tolvenmar.StandIns;

/// <summary>What can go wrong with <see cref="Mediation"/>; nothing does by default. Times are real seconds.</summary>
public sealed class MediationConditions
{
    public float StartDelay { get; set; }

    public bool StartSucceeds { get; set; } = true;

    public float LoadDelay { get; set; }

    /// <summary>The message that every load fails with, or null while there are ads to be had.</summary>
    public string? LoadError { get; set; }

    /// <summary>The message that a loaded full-screen ad fails to be displayed with, if any.</summary>
    public string? DisplayError { get; set; }

    /// <summary>How long after the ad has closed an earned reward is reported; null reports it when earned.</summary>
    public float? RewardLag { get; set; }

    /// <summary>What the calls that start the service and show a full-screen ad throw, if anything.</summary>
    public Exception? Fault { get; set; }

    internal void ThrowIfFaulty()
    {
        if (Fault is not null)
        {
            throw Fault;
        }
    }
}
