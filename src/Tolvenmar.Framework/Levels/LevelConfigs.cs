namespace Tolvenmar;

/// <summary>The modes that the level manager keeps progress for.</summary>
public interface ILevelManagerConfig
{
    IReadOnlyList<ILevelModeConfig> Modes { get; }
}

/// <summary>The levels of one mode.</summary>
public interface ILevelModeConfig
{
    /// <summary>The mode's id.</summary>
    string Mode { get; }

    /// <summary>How many levels are unlocked from the start.</summary>
    int UnlockedLevels { get; }

    /// <summary>The index of the last level.</summary>
    int MaxLevel { get; }

    ILevelConfig GetLevel(int level);
}

/// <summary>What the level manager knows of one level.</summary>
public interface ILevelConfig
{
    IReadOnlyList<IItemBundle> Rewards { get; }
}
