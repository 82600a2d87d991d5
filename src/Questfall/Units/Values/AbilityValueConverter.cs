using System.Text.Json;
using System.Text.Json.Serialization;

namespace Questfall.Units.Values;

/// <summary>Reads an instruction's number from its <see cref="AuthoredValue"/> form.</summary>
public sealed class AbilityValueConverter<TValue, T> : JsonConverter<TValue>
    where TValue : MappableAbilityValue<T>
    where T : struct, IArithmetic<T>
{
    public override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var authored = reader.TokenType == JsonTokenType.Number
            ? new AuthoredValue { Value = reader.GetDouble() }
            : ReadObject(ref reader, options);
        return (TValue)authored.ToValue<T>();
    }

    public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) => throw new NotSupportedException();

    private static AuthoredValue ReadObject(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize<AuthoredValue>(ref reader, options)!;
        }
        catch (JsonException fault)
        {
            // Its path starts at this value. One without a path is given the path in the file.
            throw new JsonException(fault.Message, fault);
        }
    }
}
