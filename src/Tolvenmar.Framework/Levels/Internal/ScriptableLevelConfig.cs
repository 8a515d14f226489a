namespace Tolvenmar.Internal;

/// <summary>The asset of one level's rewards.</summary>
internal sealed class ScriptableLevelConfig(SerializableItemBundle[]? rewards = null) : ConfigAsset, ILevelConfig
{
    public IReadOnlyList<IItemBundle> Rewards => rewards ?? [];
}
