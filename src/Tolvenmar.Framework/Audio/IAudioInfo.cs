using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>What one audio id stands for: a clip, or a group of other ids.</summary>
public interface IAudioInfo
{
    /// <summary>A factor on the volume that it is played with.</summary>
    float Volume { get; }

    /// <summary>The seconds of game time for which the id is not played again.</summary>
    float LockDuration { get; }

    /// <summary>Gives the clip, or null if there is none.</summary>
    Task<AudioClip?> Load();

    /// <summary>Chooses the id to play in place of this one, or gives null to play the clip.</summary>
    Enum? GenerateId();
}
