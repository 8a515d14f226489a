namespace App;

/// <summary>The tuning that all levels share.</summary>
public interface IConfigManager
{
    float MinTimeStep { get; }

    float MaxTimeStep { get; }

    float MapHeight { get; }

    /// <summary>The boosters with which every level starts.</summary>
    IReadOnlyDictionary<BoosterType, int> InitialBoosters { get; }
}
