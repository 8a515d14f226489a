using Tolvenmar.Engine;

namespace App;

/// <summary>The ways in which a start-up check refuses a configuration file, each naming the file.</summary>
internal static class SettingChecks
{
    public static void Require(bool holds, string file, string otherwise)
    {
        if (!holds)
        {
            throw Fault(file, otherwise);
        }
    }

    public static void RequireOnce<T>(IEnumerable<T> keys, string file, Func<T, string> twice)
        where T : notnull
    {
        if (keys.CountBy(key => key).FirstOrDefault(count => count.Value > 1) is { Value: > 1, Key: var key })
        {
            throw Fault(file, twice(key));
        }
    }

    /// <summary>Gives the error of a file in the configuration folder, by its name there.</summary>
    public static ContentException Fault(string file, string reason, Exception? cause = null) =>
        new($"config/{file}", reason, cause);
}
