using System.Globalization;

namespace App;

/// <summary>Formats durations for the player.</summary>
public static class TimeHelper
{
    /// <summary>Gives "mm:ss", led by the hours when there are any. Whole days are not shown.</summary>
    public static string GetTimeString(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.ToString(time.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);
    }
}
