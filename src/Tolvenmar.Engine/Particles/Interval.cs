/*
 * Reads a range from a two-number JSON array and interpolates linearly within it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvenmar.Engine;

/// <summary>The range that each particle draws a value from, written as [from, to].</summary>
[JsonConverter(typeof(Converter))]
internal readonly record struct Interval(float From, float To)
{
    /// <summary>The greatest magnitude in the range.</summary>
    public float Reach => Math.Max(Math.Abs(From), Math.Abs(To));

    /// <summary>
    /// The fraction is not clamped: [2, 6] gives 3 at 0.25 and 8 at 1.5.
    /// </summary>
    public float At(float fraction) => float.Lerp(From, To, fraction);

    private sealed class Converter : JsonConverter<Interval>
    {
        /// <summary>
        /// An array of any length but two throws; either order is accepted, so [5, 2] makes At fall
        /// from 5 to 2.
        /// </summary>
        public override Interval Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var from, var to]
                ? new Interval(from, to)
                : throw new JsonException("a range is written as [from, to]");

        public override void Write(Utf8JsonWriter writer, Interval value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content files are only read");
    }
}
