/*
 * Serializes each record to JSON text under its key and parses it again on each read. Get and Load
 * both take absent or empty text as no record. Get lets a parsing failure through to the caller,
 * while Load sets the text aside and empties the key.
 */
using System.Text.Json;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Keeps each record as JSON text in the engine's preferences.</summary>
public sealed class JsonDataManager : IDataManager
{
    private const string UnreadableSuffix = ".unreadable";

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
    /// <summary>
    /// Only Load reads with these, so a null in a non-nullable member is damage there but passes in
    /// Get.
    /// </summary>
    private static readonly JsonSerializerOptions StrictOptions = new(Options) { RespectNullableAnnotations = true };

    public Task Initialize() => Task.CompletedTask;

    public T Get<T>(string key, T defaultValue) =>
        Preferences.Get(key) is [_, ..] text ? JsonSerializer.Deserialize<T>(text, Options)! : defaultValue;

    public T Load<T>(string key, T defaultValue, Func<T, bool>? isUsable = null)
        where T : class
    {
        if (Preferences.Get(key) is not [_, ..] text)
        {
            return defaultValue;
        }

        try
        {
            var record = JsonSerializer.Deserialize<T>(text, StrictOptions);
            // A null or refused record is thrown as the parser's own exception, so one handler
            // serves every kind of damage.
            return record is not null && (isUsable?.Invoke(record) ?? true)
                ? record
                : throw new JsonException("It holds nothing usable.");
        }
        catch (JsonException exception)
        {
            var asideKey = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{key}{UnreadableSuffix}-{number}")
                .First(candidate => Preferences.Get(candidate) is null);
            Log.Error($"The saved record \"{key}\" cannot be read and is kept as \"{asideKey}\". {exception.Message}");
            // The copy is written before the key is emptied, so the text is not lost between the
            // two steps.
            Preferences.Set(asideKey, text);

            // The owner may not write its record in this run, and the next launch would report the same damage.
            Preferences.Set(key, "");
            return defaultValue;
        }
    }

    public void Set<T>(string key, T value) => Preferences.Set(key, JsonSerializer.Serialize(value, Options));
}
