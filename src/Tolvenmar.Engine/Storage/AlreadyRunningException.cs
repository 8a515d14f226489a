namespace Tolvenmar.Engine;

/// <summary>Another copy of the game holds the save file, and two would overwrite each other's progress.</summary>
public sealed class AlreadyRunningException(string dataFolder, Exception cause)
    : Exception($"The game is already running, with its progress in {dataFolder}; close that copy first.", cause);
