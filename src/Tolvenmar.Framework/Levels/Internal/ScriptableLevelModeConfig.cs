namespace Tolvenmar.Internal;

/// <summary>The asset of one mode and its levels, in order.</summary>
internal sealed class ScriptableLevelModeConfig(string mode, ScriptableLevelConfig[] levels, int unlockedLevels = 0)
    : ConfigAsset, ILevelModeConfig
{
    public string Mode => mode;

    public int UnlockedLevels => unlockedLevels;

    public int MaxLevel => levels.Length - 1;

    public ILevelConfig GetLevel(int level) => levels[level];
}
