/*
 * Parses trailing option words into a lookup and converts their values, throwing FormatException
 * for bad input. The static parsers also serve text that isn't an option.
 */
using System.Globalization;

namespace ScoreRenderer;

/// <summary>The <c>name=value</c> words that end a statement.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> _values = [];

    public Options(string[] words, params string[] names)
    {
        foreach (var word in words)
        {
            // Refuses a word without exactly one equals sign, an unknown name and a repeated name.
            if (word.Split('=') is not [var name, var value] || !names.Contains(name) || !_values.TryAdd(name, value))
            {
                throw new FormatException($"Unexpected '{word}': the options are {string.Join(", ", names)}.");
            }
        }
    }

    /// <summary>
    /// Both bounds are inclusive, and NaN is refused because it fails the comparisons.
    /// </summary>
    public static double ParseNumber(string text, double min, double max) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new FormatException(
                string.Create(CultureInfo.InvariantCulture, $"'{text}' is not a number from {min} to {max}."));

    /// <summary>
    /// The range check comes first, so the cast can't overflow; "4.0" counts as whole.
    /// </summary>
    public static int ParseInteger(string text, int min, int max) =>
        ParseNumber(text, min, max) is var value && double.IsInteger(value)
            ? (int)value
            : throw new FormatException($"'{text}' is not a whole number.");

    /// <summary>
    /// Null where left out. Number then checks "0" against its range, so a minimum above 0 makes
    /// the option compulsory.
    /// </summary>
    public string? Text(string name) => _values.GetValueOrDefault(name);

    /// <summary>The option as a number, or 0 where it is left out.</summary>
    public double Number(string name, double min, double max) => ParseNumber(Text(name) ?? "0", min, max);
}
