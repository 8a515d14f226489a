/*
 * Turns a JSON string into a Color by parsing its six hex digits as one integer, and reports other
 * input as a JsonException, which ContentFiles.ReadJson rethrows as a ContentException with the
 * line.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvenmar.Engine;

/// <summary>Reads the colours of content files, which are written as "#rrggbb".</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    /// <summary>
    /// The pattern demands exactly six characters after '#', and AllowHexSpecifier admits no sign,
    /// space or "0x": "#ff8000" gives 0xFF8000, while "#fff" and null throw.
    /// </summary>
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String &&
        reader.GetString() is ['#', .. { Length: 6 } digits] &&
        int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? Color.FromHex(rgb)
            : throw new JsonException("a colour is written as \"#rrggbb\"");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content files are only read");
}
