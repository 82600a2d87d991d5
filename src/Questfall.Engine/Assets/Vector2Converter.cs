/*
 * Turns a vector into a JSON array of two numbers and back, by handing a float array to the
 * serializer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Questfall.Engine.Assets;

/// <summary>Reads a vector written as [x, y].</summary>
internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    /// <summary>
    /// An array of one or three numbers misses the two-element pattern and throws.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y] ? new(x, y) : throw new JsonException("expected [x, y]");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
}
