namespace Tolvenmar;

/// <summary>The stacks of one kind of effect, each of which expires on its own.</summary>
public interface IEffectItem : IObserverManager<EffectItemObserver>
{
    string Id { get; }

    /// <summary>The number of stacks.</summary>
    int Count { get; }

    /// <summary>The sum of the stacks' amounts.</summary>
    float Amount { get; }

    /// <summary>The seconds for which the newest stack was applied; 0 without a stack.</summary>
    float Duration { get; }

    /// <summary>Whether there is a stack.</summary>
    bool IsEffective { get; }

    /// <summary>The seconds for which the newest stack has run; 0 without a stack.</summary>
    float ElapsedDuration { get; }

    /// <summary>Adds <paramref name="count"/> stacks, each with this duration and amount.</summary>
    void Apply(float duration, int count, float amount);

    /// <summary>Removes the oldest stack, or all of them from the oldest on.</summary>
    void Stop(bool all);
}

/// <summary>The events of an <see cref="IEffectItem"/>, raised once per stack.</summary>
public sealed class EffectItemObserver
{
    /// <summary>Takes the count, which includes the stack that came or went, and +1 or -1.</summary>
    public Action<int, int>? OnCountChanged { get; init; }

    public Action? OnBegin { get; init; }

    public Action? OnEnd { get; init; }
}
