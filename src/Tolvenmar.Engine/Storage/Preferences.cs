namespace Tolvenmar.Engine;

/// <summary>Texts kept by key from one run to the next; a change is on disk by the end of its frame.</summary>
public static class Preferences
{
    /// <summary>The name of the save file within the host's data folder.</summary>
    public const string FileName = "preferences.json";

    /// <summary>Gives the text stored under <paramref name="key"/>, or null if there is none.</summary>
    public static string? Get(string key) => EngineRun.Current.Preferences.Get(key);

    public static void Set(string key, string text) => EngineRun.Current.Preferences.Set(key, text);

    /// <summary>
    /// Raised on trouble with the save that the player should hear of; a handler added late hears at once of the
    /// trouble met before, such as a file that could not be read at start.
    /// </summary>
    public static event Action<SaveTrouble> TroubleFound
    {
        add => EngineRun.Current.Preferences.AddTroubleHandler(value);
        remove => EngineRun.Current.Preferences.RemoveTroubleHandler(value);
    }
}
