namespace Tolvenmar.Engine;

/// <summary>Texts kept by key from one run to the next; a change is on disk by the end of its frame.</summary>
public static class Preferences
{
    /// <summary>The name of the save file within the host's data folder.</summary>
    public const string FileName = "preferences.json";

    /// <summary>Gives the text stored under <paramref name="key"/>, or null if there is none.</summary>
    public static string? Get(string key) => EngineRun.Current.Preferences.Get(key);

    public static void Set(string key, string text) => EngineRun.Current.Preferences.Set(key, text);
}
