using System.Text.Json;

namespace Tolvenmar.Engine;

/// <summary>Reads a preferences file, and of a damaged one keeps every whole record that stands before the damage.</summary>
internal static class PreferenceReader
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Adds every whole record that the file yields, and says what is wrong with it, if anything.</summary>
    public static string? Read(string path, IDictionary<string, string> texts)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }

        var json = bytes.AsSpan();
        if (json.StartsWith(ByteOrderMark))
        {
            json = json[ByteOrderMark.Length..];
        }

        try
        {
            return Read(json, texts);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return exception.Message;
        }
    }

    /// <remarks>
    /// A text counts as whole only once what follows it reads well too: a byte flipped into a quote ends the text
    /// early, and it is the token after it that fails. Where records stand on lines of their own, as the store writes
    /// them, a failure on a later line leaves the text before it whole.
    /// </remarks>
    private static string? Read(ReadOnlySpan<byte> json, IDictionary<string, string> texts)
    {
        // Not the final block, so that the reader stops where a file cut short ends instead of failing there.
        var reader = new Utf8JsonReader(json, isFinalBlock: false, state: default);
        (string Key, string Text, long Line)? pending = null;
        try
        {
            if (!reader.Read())
            {
                return "it holds nothing";
            }

            if (reader.TokenType != JsonTokenType.StartObject)
            {
                return "it holds no JSON object";
            }

            string? damage = null;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                {
                    // Anything but white space after the object throws here.
                    _ = reader.Read();
                    Keep(pending, texts);
                    return damage;
                }

                Keep(pending, texts);
                pending = null;
                var key = reader.GetString()!;
                if (!reader.Read())
                {
                    break;
                }

                if (reader.TokenType == JsonTokenType.String)
                {
                    pending = (key, reader.GetString()!, json[..(int)reader.BytesConsumed].Count((byte)'\n'));
                }
                else
                {
                    damage ??= $"\"{key}\" is not a text";
                    if (!reader.TrySkip())
                    {
                        break;
                    }
                }
            }

            // The data ran out inside the object; a text read in full before the cut is whole.
            Keep(pending, texts);
            return "it ends early";
        }
        catch (JsonException exception) when (exception.LineNumber > pending?.Line)
        {
            Keep(pending, texts);
            return exception.Message;
        }
    }

    private static void Keep((string Key, string Text, long Line)? record, IDictionary<string, string> texts)
    {
        if (record is (var key, var text, _))
        {
            texts[key] = text;
        }
    }
}
