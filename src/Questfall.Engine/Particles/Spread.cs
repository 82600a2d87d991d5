/*
 * Holds a range from which Draw picks evenly, and converts to it from a number, a tuple or JSON. A
 * plain number becomes a range with equal ends, so fixed and random settings are drawn in the same
 * way.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Questfall.Engine.Particles;

/// <summary>A value that each particle draws for itself. In JSON: a number, or [min, max].</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    /// <summary>
    /// Uses up one roll even when both ends are equal. A roll of 0.25 on (0, 360) gives 90.
    /// </summary>
    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());

    private sealed class Converter : JsonConverter<Spread>
    {
        /// <summary>
        /// The array must have exactly two entries; [5] is refused.
        /// </summary>
        public override Spread Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? reader.GetSingle()
            : JsonSerializer.Deserialize<float[]>(ref reader, options) is [var min, var max] ? new Spread(min, max)
            : throw new JsonException("expected a number or [min, max]");

        public override void Write(Utf8JsonWriter writer, Spread value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
