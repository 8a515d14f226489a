namespace Tolvenmar.Engine;

public enum AudioCommandKind
{
    /// <summary>
    /// Start the clip from its beginning, in place of the one that the source played this way before.
    /// </summary>
    Play,

    /// <summary>Start the clip once, over whatever else the source plays.</summary>
    PlayOneShot,

    /// <summary>Apply the command's volume and looping to what the source is playing.</summary>
    Adjust,

    /// <summary>Cut all that the source is playing.</summary>
    Stop,
}

/// <summary>An order to the host's sound output.</summary>
/// <param name="Source">Tells the run's audio sources apart.</param>
/// <param name="Volume">The source's volume, from 0 to 1; 0 while it is muted.</param>
/// <param name="ClipVolume">A one-shot's own factor on the source's volume.</param>
public readonly record struct AudioCommand(
    AudioCommandKind Kind, AudioSource Source, AudioClip? Clip, float Volume, bool IsLooping, float ClipVolume);
