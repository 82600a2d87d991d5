using System.Text.Json;
using System.Text.Json.Serialization;

namespace Questfall.Engine.Assets;

/// <summary>Reads a value that content writes as a string: a colour, or the name of another asset.</summary>
public class TextConverter<T>(Func<string, T> parse) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return parse(reader.GetString()!);
        }
        catch (Exception e) when (e is ContentException or FormatException)
        {
            // As a JsonException it gains the member that it stands at.
            throw new JsonException(e.Message, e);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(value?.ToString());
}
