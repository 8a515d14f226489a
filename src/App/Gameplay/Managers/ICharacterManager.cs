using System.Numerics;
using Tolvenmar;

namespace App;

/// <summary>A level's stack of characters, of which the top one plays.</summary>
/// <remarks>Without a living character the getters give the last known values and the commands do nothing.</remarks>
[Service(typeof(ICharacterManager))]
public interface ICharacterManager
{
    /// <summary>Where the level starts.</summary>
    Vector3 SpawnPosition { get; set; }

    /// <summary>The middle of the character's underside.</summary>
    Vector3 Position { get; set; }

    /// <summary>The direction last given through this manager.</summary>
    Vector2 Direction { get; set; }

    /// <summary>The velocity last given through this manager, which is not the body's own.</summary>
    Vector2 Velocity { get; set; }

    /// <summary>The jumps made since the level view was created.</summary>
    int JumpCount { get; set; }

    /// <summary>The living character on top of the stack.</summary>
    Character? Character { get; }

    IBoosterManager BoosterManager { get; }

    /// <summary>Creates a character at the last known position, in place of any that lives.</summary>
    void Push();

    /// <summary>Kills the character.</summary>
    void Pop();

    void Jump(bool isPowerJump);

    /// <summary>Moves the character back to the last check point passed, and restores the light.</summary>
    void Revive();

    void EnableInvincible(float duration);

    bool HasPassedAnyCheckPoint();
}
