using Tolvenmar;

namespace App;

/// <summary>How far the player has come in each play mode. Every change is saved.</summary>
[Service(typeof(ILevelService))]
public interface ILevelService
{
    /// <summary>The play modes, each with a current level of its own.</summary>
    enum HardMode
    {
        Normal,
        Hard,
    }

    /// <summary>The index of the next level to play in the current <see cref="Mode"/>.</summary>
    int CurrentLevel { get; set; }

    HardMode Mode { get; set; }
}
