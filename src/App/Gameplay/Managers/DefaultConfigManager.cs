using Tolvenmar;

namespace App;

/// <summary>The levels' tuning as an asset; only its initial boosters have an effect on the game.</summary>
public sealed class DefaultConfigManager : ConfigAsset, IConfigManager
{
    public float MinTimeStep { get; init; }

    public float MaxTimeStep { get; init; }

    public float MapHeight => 11;

    public IReadOnlyDictionary<BoosterType, int> InitialBoosters { get; init; } =
        new Dictionary<BoosterType, int> { [BoosterType.Heart] = 1 };
}
