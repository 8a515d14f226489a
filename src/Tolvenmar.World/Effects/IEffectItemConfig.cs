namespace Tolvenmar;

/// <summary>A kind of effect: how many stacks it may have, and what a stack does when it begins and ends.</summary>
public interface IEffectItemConfig
{
    string Id { get; }

    /// <summary>The number of stacks beyond which a new one pushes out the oldest.</summary>
    int MaxCount { get; }

    /// <summary>Called when a stack has been added; the count includes it.</summary>
    void Begin(int stackCount, float duration);

    /// <summary>Called when a stack is about to be removed; the count includes it.</summary>
    void End(int stackCount);
}
